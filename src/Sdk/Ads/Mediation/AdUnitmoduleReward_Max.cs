/*
 * Runs rewarded ads on the shared full-screen flow and holds the reward back until the ad has
 * gone. Display and OnOpened clear _isRewarded, OnRewarded sets it, and PassEnd reads it after a
 * short wait, so Closed goes out first and Watched follows only if a reward was earned. A failed
 * display loads the unit again without delay while KeepsTrying holds.
 */
namespace Oxlo;

/// <summary>Keeps an earned reward until the ad has gone, and so passes <c>Watched</c> after <c>Closed</c>.</summary>
public sealed class AdUnitmoduleReward_Max() : MediatedScreenModule(MediationNetwork.Current.Rewarded)
{
    bool _isRewarded;
    readonly Dictionary<int, int> _rewardedRetryAttempts = [];

    protected override Dictionary<int, int> Failures => _rewardedRetryAttempts;

    protected override BidRequest FirstBid => Bidding.Video(Config.AmazonRewarID);

    protected override void Display(int ID, Action<int, AdUnitState>? callback)
    {
        _isRewarded = false;
        base.Display(ID, callback);
    }

    protected override string? LineFor(int ID, AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => $" {Prefix} ==> {_adFomart} ad loaded {_unitIDs[ID]} <==",
        AdSignal.LoadFailed => Line(ID, $"load fail error: {notice.Error!.Name}"),
        AdSignal.DisplayFailed => Line(ID, $"show fail error: {notice.Error!.Name}"),
        AdSignal.Opened => Line(ID, "showed!!!"),
        AdSignal.Clicked => Line(ID, "clicked!!!"),
        AdSignal.Closed => Line(ID, "closed!!!"),
        AdSignal.Paid => Line(ID, "paid!!!"),
        _ => null,
    };

    protected override void OnOpened(int ID, AdObject ad)
    {
        _isRewarded = false;
        base.OnOpened(ID, ad);
    }

    protected override void OnRewarded(int ID) => _isRewarded = true;

    protected override void ReloadAfterFailedDisplay(int ID)
    {
        if (KeepsTrying) Load(ID);
    }

    /// <summary>
    /// Game time stands still at a scale of 0, where a wait of 0.2 seconds would not end, so the
    /// end of the frame serves instead. The flag is read after the wait, so a reward signal that
    /// comes in meanwhile still counts.
    /// </summary>
    protected override void PassEnd(int ID, AdObject ad) => After(Time.Scale == 0 ? Wait.EndOfFrame : Wait.Seconds(EndDelay), () =>
    {
        InvokeCallback(ID, AdUnitState.Closed);
        if (!_isRewarded) return;
        Log.Info(Line(ID, "rewarded!!!"));
        Report(AdUnitEvent.OnRewarded, AdUnitState.Watched, ID, ad.Info);
    });

    string Line(int ID, string what) => $" {Prefix} ==> {_adFomart} ad {_unitIDs[ID]} {what} <==";
}
