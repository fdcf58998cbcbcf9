/*
 * Fits interstitials into the shared full-screen flow by supplying their failure counts, first
 * bid, log lines and reload rules. A failed load is retried only while KeepsTrying holds, whereas
 * a click or a failed display goes through ReloadSoon without that check. Once an ad has gone,
 * PassEnd reports its last two states.
 */
namespace Oxlo;

/// <summary>An interstitial that is closed counts as watched. A click or a failed display reloads it a little later.</summary>
public sealed class AdUnitModuleInter_Max() : MediatedScreenModule(MediationNetwork.Current.Interstitials)
{
    readonly Dictionary<int, int> interstitialRetryAttempts = [];

    protected override Dictionary<int, int> Failures => interstitialRetryAttempts;

    protected override BidRequest FirstBid => new(Config.AmazonInterID);

    public override void Hide(int ID = 0)
    {
        if (CheckID(ID)) base.Hide(ID);
    }

    protected override string? LineFor(int ID, AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => $"{Prefix}==> Interstitial loaded <==",
        AdSignal.LoadFailed => $"{Prefix}==> Interstitial failed to load with error code: {notice.Error!.Name} <==",
        AdSignal.Opened => $"{Prefix}==> Interstitial show! <==",
        AdSignal.DisplayFailed => $"{Prefix}==> Interstitial failed to display with error code: {notice.Error!.Name} <==",
        AdSignal.Clicked => $"{Prefix}==> {_adFomart} ad clicked <==",
        _ => base.LineFor(ID, notice),
    };

    protected override void Retry(int ID)
    {
        if (KeepsTrying) base.Retry(ID);
    }

    protected override void OnClicked(int ID, AdObject ad)
    {
        base.OnClicked(ID, ad);
        ReloadSoon(ID);
    }

    protected override void ReloadAfterFailedDisplay(int ID) => ReloadSoon(ID);

    /// <summary>
    /// Both states go out in one step after the delay, Closed before Watched, so a callback learns
    /// that the ad has gone before it is told to count it.
    /// </summary>
    protected override void PassEnd(int ID, AdObject ad) => After(EndDelay, () =>
    {
        InvokeCallback(ID, AdUnitState.Closed);
        InvokeCallback(ID, AdUnitState.Watched);
    });

    void ReloadSoon(int ID) => ReloadAfter(BackOff(Failures[ID]), ID);
}
