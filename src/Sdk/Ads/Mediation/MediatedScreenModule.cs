namespace Oxlo;

/// <summary>A full-screen format on the mediation network, which keeps the ads itself.</summary>
public abstract class MediatedScreenModule(MediatedScreens ads) : FullScreenModule
{
    /// <summary>How long after an ad has gone its last states follow, in game time.</summary>
    protected const double EndDelay = 0.2;

    /// <summary>What to ask the bid service before the first loads, if anything.</summary>
    protected virtual BidRequest? FirstBid => null;

    public override void Load(int ID = 0)
    {
        if (!CheckID(ID)) return;
        SdkLog.Info($"==>Start load {_adFomart} {_unitIDs[ID]} <==");
        ads.Load(_unitIDs[ID]);
    }

    public override bool IsLoaded(int ID = 0) => CheckID(ID) && MediationNetwork.Current.IsInitialized && ads.IsReady(_unitIDs[ID]);

    protected override void Start(int[] units)
    {
        Log.Info($"==> {Prefix} Ad {_adFomart} init! <==");
        Watch(ads);
        if (FirstBid is { } request) Bidding.Before(Load, units, _unitIDs, request, ads);
        else base.Start(units);
    }

    protected override void Display(int ID, Action<int, AdUnitState>? callback) => ads.Show(_unitIDs[ID]);

    protected override string CodeOf(AdError error) => error.Name;

    protected override object? Describe(AdObject ad) => ad.Info;
}

public sealed class AdUnitModuleAoa_Max() : MediatedScreenModule(MediationNetwork.Current.AppOpen)
{
    readonly Dictionary<int, int> _AoaRetryAttemps = [];

    protected override Dictionary<int, int> Failures => _AoaRetryAttemps;
}
