/*
 * Holds the load and show cycle that the full-screen formats of the direct network share. Load
 * drops an unusable ad and calls Request, and OnLoaded stores the answer, which Display later
 * shows. Subclasses alter single steps by overriding IsLoaded, Request or AnnounceLoaded.
 */
namespace Oxlo;

/// <summary>A full-screen format on the direct network, which keeps one ad object for each unit.</summary>
public abstract class DirectScreenModule(AdKind kind) : FullScreenModule
{
    readonly Dictionary<int, FullScreenAd> _unitObjs = [];
    readonly Dictionary<int, int> _unitRetryAttemps = [];

    protected override Dictionary<int, int> Failures => _unitRetryAttemps;

    public override void Load(int ID = 0)
    {
        SdkLog.Info($"==> Start load {_adFomart} ID:{_unitIDs[ID]} <==");
        // IsLoaded is virtual, so a subclass's stricter test, such as an expiry time, also decides
        // whether a new request is made.
        if (IsLoaded(ID)) return;
        if (_unitObjs.Remove(ID, out var stale)) stale.Destroy();
        Request(ID);
    }

    /// <summary>
    /// False both when no ad is stored and when the stored one can no longer be shown.
    /// </summary>
    public override bool IsLoaded(int ID = 0) => _unitObjs.GetValueOrDefault(ID) is { CanShow: true };

    /// <summary>
    /// The new ad is not stored here but in OnLoaded, so Load cannot see a pending request and may
    /// start a second.
    /// </summary>
    protected virtual void Request(int ID) => Watch(ID, new FullScreenAd(kind, _unitIDs[ID])).Load();

    /// <summary>
    /// Needs a stored ad, as the indexer throws without one. The callback is not used here; it is
    /// passed for overrides.
    /// </summary>
    protected override void Display(int ID, Action<int, AdUnitState>? callback) => _unitObjs[ID].Show();

    protected override string? LineFor(int ID, AdNotice notice) => notice.Signal == AdSignal.Closed
        ? $"{Prefix}==> ad {_adFomart} - ID:{_unitIDs[ID]} close! <=="
        : base.LineFor(ID, notice);

    protected override string CodeOf(AdError error) => $"{error.Code}";

    protected override object? Describe(AdObject ad) => ad;

    protected override void OnLoaded(int ID, AdObject ad)
    {
        AnnounceLoaded(ID, ad);
        Failures[ID] = 0;

        // A failed display starts two loads, and the later answer wins.
        if (_unitObjs.Remove(ID, out var loser)) loser.Destroy();
        _unitObjs[ID] = (FullScreenAd)ad;
    }

    protected virtual void AnnounceLoaded(int ID, AdObject ad) => Announce(AdUnitEvent.OnLoaded, ID, ad.Info);
}
