namespace Oxlo;

/// <summary>
/// A format of the mediation network that stays on screen. Each load shows or hides the band, as its unit was last asked.
/// </summary>
public abstract class MediatedBandModule(MediatedBands bands) : NetworkAdModule
{
    /// <summary>The units that should be on screen.</summary>
    protected readonly HashSet<int> _isBannerCurrentlyShows = [];

    readonly Dictionary<int, int> _bannerRetryAttempts = [];

    /// <summary>Whether the front door caps any unit of the format, which then replaces the network's own refresh.</summary>
    protected bool IsCapped => _moduleSDK.AdManager.CappingTimes.ContainsKey(_adFomart);

    protected override Dictionary<int, int> Failures => _bannerRetryAttempts;

    public override void Load(int ID = 0)
    {
        SdkLog.Info($"==>Start load {_adFomart} {_unitIDs[ID]} <==");
        bands.Load(_unitIDs[ID]);
    }

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (!AcceptShow(ID, callback, placement: null)) return;
        _isBannerCurrentlyShows.Add(ID);
        Reveal(ID);
    }

    public override void Hide(int ID = 0)
    {
        _isBannerCurrentlyShows.Remove(ID);
        BandOf(ID).Hide();
    }

    protected BandAd BandOf(int ID) => bands[_unitIDs[ID]];

    protected void SetAutoRefresh(int ID, bool on) => bands.SetAutoRefresh(_unitIDs[ID], on);

    protected virtual void Reveal(int ID) => BandOf(ID).Show();

    protected void Initialize(int[] units, bool shownByDefault)
    {
        Watch(bands);
        if (shownByDefault) _isBannerCurrentlyShows.UnionWith(units);
    }

    protected override string? LineFor(int ID, AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => Line($"loaded {_unitIDs[ID]}"),
        AdSignal.LoadFailed => Line($"failed to load with error code: {CodeOf(notice.Error!)}"),
        AdSignal.Clicked => Line("clicked"),
        AdSignal.Paid => Line("paid"),
        AdSignal.Opened => Line("expanded!"),
        AdSignal.Closed => Line("collapse!"),
        _ => null,
    };

    protected abstract string CodeOf(AdError error);

    protected override object? Describe(AdObject ad) => ad.Info;

    protected override void Retry(int ID)
    {
        if (KeepsTrying) base.Retry(ID);
    }

    string Line(string what) => $" {Prefix} ==> {_adFomart} ad {what} <==";
}
