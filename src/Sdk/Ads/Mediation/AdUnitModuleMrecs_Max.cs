namespace Oxlo;

/// <summary>An MREC passes <c>Open</c> whenever an ad appears in it, and <c>Interupt</c> when a load fails while it should show.</summary>
public sealed class AdUnitModuleMrecs_Max() : MediatedBandModule(MediationNetwork.Current.Rectangles)
{
    readonly HashSet<int> _isBannerLoaded = [];

    public override void Load(int ID = 0)
    {
        if (!CheckID(ID)) return;
        BandOf(ID).Spot = Config.MrecsPosition == BannerPosition.Custom
            ? new(AdAnchor.TopLeft, Config.UnitsOf(_adFomart)[ID].CustomCorner())
            : new((AdAnchor)Config.MrecsPosition);
        base.Load(ID);
        _isBannerLoaded.Remove(ID);
    }

    public override bool IsLoaded(int ID = 0) => MediationNetwork.Current.IsInitialized && _isBannerLoaded.Contains(ID);

    public override void Hide(int ID = 0)
    {
        base.Hide(ID);
        if (IsCapped) SetAutoRefresh(ID, false);
        if (CappingOf(ID) <= 0) Load(ID);
    }

    protected override void Start(int[] units)
    {
        Log.Info($" {Prefix} ==> Init {_adFomart}! <==");
        Initialize(units, Config.MrecsDefaultShow);

        // The slot is a video slot, so the network is told of its bid as it is of a rewarded ad's.
        Bidding.Before(Load, units, _unitIDs, Bidding.Video(Config.AmazonMrecId), MediationNetwork.Current.Rewarded);
    }

    protected override string CodeOf(AdError error) => error.Name;

    protected override void Reveal(int ID)
    {
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID);
        base.Reveal(ID);
        if (IsCapped) SetAutoRefresh(ID, false);
        if (CappingOf(ID) is > 0 and var seconds) ReloadAfter(seconds, ID);
    }

    protected override void OnLoaded(int ID, AdObject ad)
    {
        base.OnLoaded(ID, ad);
        _isBannerLoaded.Add(ID);
        if (!_isBannerCurrentlyShows.Contains(ID)) return;
        Reveal(ID);
        if (!IsCapped) SetAutoRefresh(ID, true);
    }

    protected override void OnLoadFailed(int ID, AdObject ad, AdError error)
    {
        base.OnLoadFailed(ID, ad, error);
        if (_isBannerCurrentlyShows.Contains(ID)) InvokeCallback(ID, AdUnitState.Interupt);
    }
}
