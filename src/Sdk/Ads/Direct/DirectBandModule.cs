namespace Oxlo;

/// <summary>A format of the direct network that stays on screen beside the game. Its events carry no placement.</summary>
public abstract class DirectBandModule(AdKind kind) : NetworkAdModule
{
    protected readonly Dictionary<int, BandAd> _unitObjs = [];

    /// <summary>The units that should be on screen.</summary>
    protected readonly HashSet<int> _isBannerCurrentlyShows = [];

    Scheduled? waitReload;
    readonly Dictionary<int, int> _unitRetryAttemps = [];

    protected override Dictionary<int, int> Failures => _unitRetryAttemps;

    public override void Load(int ID = 0)
    {
        SdkLog.Info($"==> Start load {_adFomart} ID:{_unitIDs[ID]} <==");
        ViewToLoad(ID).Load();
    }

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (AcceptShow(ID, callback, placement: null)) Display(ID);
    }

    public override void Hide(int ID = 0)
    {
        _unitObjs.GetValueOrDefault(ID)?.Hide();
        _isBannerCurrentlyShows.Remove(ID);
    }

    /// <summary>This network has no anchors halfway up the sides.</summary>
    protected static AdAnchor ConvertBannerPosition(BannerPosition position) =>
        position is BannerPosition.CenterLeft or BannerPosition.CenterRight || !Enum.IsDefined((AdAnchor)position)
            ? AdAnchor.Top
            : (AdAnchor)position;

    /// <summary>The view that the unit's next request goes to.</summary>
    protected abstract BandAd ViewToLoad(int ID);

    protected abstract void Display(int ID);

    /// <summary>Gives the unit a new view, and destroys the one that it had.</summary>
    protected BandAd NewView(int ID, Vector2 size, AdSpot spot)
    {
        _unitObjs.GetValueOrDefault(ID)?.Destroy();
        return _unitObjs[ID] = Watch(ID, new BandAd(kind, _unitIDs[ID]) { Size = size, Spot = spot });
    }

    /// <summary>Schedules the module's one pending reload, in place of that of any unit.</summary>
    protected void ReplaceReload(double seconds, int ID)
    {
        CancelReload();
        waitReload = ReloadAfter(seconds, ID);
    }

    protected void CancelReload() => waitReload?.Stop();

    protected override string? LineFor(int ID, AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => $"{Prefix}==>Load ad {_adFomart}  loaded ",
        AdSignal.LoadFailed => $"{Prefix}==>Load ad {_adFomart}  failed, code: {notice.Error!.Code} <==",
        AdSignal.Clicked => $"{Prefix}==>Click ad {_adFomart} success! <==",
        AdSignal.Paid => $"{Prefix}==> ad {_adFomart} paid! <==",
        AdSignal.Impression => "Banner view recorded an impression.",
        AdSignal.Opened => "Banner view full screen content opened.",
        AdSignal.Closed => "Banner view full screen content closed.",
        _ => null,
    };
}
