/*
 * Adds a shelf life to the app-open format of DirectScreenModule. OnLoaded stamps an expiry time
 * for the unit, and IsLoaded compares it with the clock. The inherited Load asks IsLoaded first,
 * so an expired ad is destroyed and requested anew at the next Load, with no timer of its own.
 */
namespace Oxlo;

/// <summary>An app-open ad expires, carries no placement, and is retried ever more rarely while its reload switch is on.</summary>
public sealed class AdUnitModuleAoa_Admob() : DirectScreenModule(AdKind.AppOpen)
{
    static readonly TimeSpan shelfLife = TimeSpan.FromHours(4);

    readonly Dictionary<int, DateTime> _expireTimes = [];

    /// <summary>
    /// The base check must come first: it is false when no ad is stored, so the indexer is not
    /// reached for a unit without a stamp. An ad loaded at 10:00 counts until just before 14:00.
    /// </summary>
    public override bool IsLoaded(int ID = 0) => base.IsLoaded(ID) && Calendar.Now < _expireTimes[ID];

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null) => base.Show(ID, callback);

    protected override void Request(int ID)
    {
        Log.Info("Loading the app open ad.");
        base.Request(ID);
    }

    protected override void OnLoaded(int ID, AdObject ad)
    {
        // Stamped before the base stores the ad, so a stored ad has its expiry time.
        _expireTimes[ID] = Calendar.Now + shelfLife;
        base.OnLoaded(ID, ad);
    }

    protected override void AnnounceLoaded(int ID, AdObject ad) => Raise(AdUnitEvent.OnLoaded, _unitIDs[ID], ad.Info);

    protected override void OnLoadFailed(int ID, AdObject ad, AdError error)
    {
        Log.Error("app open ad failed to load an ad with error : " + error);
        base.OnLoadFailed(ID, ad, error);
    }

    protected override void Retry(int ID)
    {
        if (KeepsTrying) base.Retry(ID);
    }

    /// <summary>
    /// Doubles with each failure: 1 gives 2, 2 gives 4, 5 gives 32. No upper limit is applied here.
    /// </summary>
    protected override double BackOff(int failures) => Math.Pow(2, failures);

    protected override void OnImpression(int ID) => Log.Info("App open ad recorded an impression.");

    protected override void OnClicked(int ID, AdObject ad)
    {
        SdkLog.Info("==>Click open/resume success! <==");
        base.OnClicked(ID, ad);
    }
}
