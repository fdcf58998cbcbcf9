/*
 * Puts banner units on the mediation network. Start registers the units and asks for a bid, and
 * the answer, good or bad, leads to CreateBanner for each unit, which sizes and places the band
 * before it loads it. When an ad arrives, OnLoaded hides the band if ads are switched off;
 * otherwise it schedules the next load of a capped unit and reveals the unit if it should be on
 * screen.
 */
namespace Oxlo;

/// <summary>A banner counts as loaded as soon as the network is up, and appears when its ad arrives.</summary>
public sealed class AdUnitModuleBanner_Max() : MediatedBandModule(MediationNetwork.Current.Banners)
{
    /// <summary>A unit's width factor from this value up leaves the network's own width.</summary>
    const float NoWidthFactor = 100;

    public override bool IsLoaded(int ID = 0) => MediationNetwork.Current.IsInitialized;

    protected override void Start(int[] units)
    {
        SdkLog.Info($"==> Init {_adFomart}!!! <==");
        Initialize(units, Config.BannerDefaultShow);
        Bidding.Before(CreateBanner, units, _unitIDs, new(Config.AmazonBannerID, AdSize.Banner), MediationNetwork.Current.Banners);
    }

    protected override string CodeOf(AdError error) => error.Message;

    protected override void OnLoaded(int ID, AdObject ad)
    {
        base.OnLoaded(ID, ad);
        if (Config.NO_ADS)
        {
            BandOf(ID).Hide();
            return;
        }

        Log.Info("banner ads load event");
        // A cap replaces the network's own refresh, so each load that arrives has to schedule the
        // next one.
        if (CappingOf(ID) is { } seconds)
        {
            SetAutoRefresh(ID, false);
            ReloadAfter(seconds, ID);
        }
        if (_isBannerCurrentlyShows.Contains(ID)) Reveal(ID);
    }

    protected override void OnLoadFailed(int ID, AdObject ad, AdError error)
    {
        Log.Error("Waterfall Name: " + ad.Source);
        base.OnLoadFailed(ID, ad, error);
        if (KeepsTrying) Log.Error($"\nNetwork -> {ad.Source}\n...adLoadState: {AdSignal.LoadFailed}\n...error: {error}");
    }

    void CreateBanner(int ID)
    {
        var band = BandOf(ID);
        float widthFactor = Config.UnitsOf(_adFomart)[ID].Size.X;
        if (Config.IsAdptiveBanner && widthFactor is > 0 and < NoWidthFactor)
        {
            // On a screen 1080 wide with a density of 3, a factor of 2 gives 1080 / 2 / 3 = 180. A
            // factor of 0, or of 100 and more, leaves the size alone.
            band.Size = band.Size with { X = Screen.Width / widthFactor / AdSize.Density };
        }
        band.Spot = new((AdAnchor)Config.BannerPosition);
        band.Background = Color.White.WithAlpha(0);
        SetAutoRefresh(ID, !IsCapped);
        Load(ID);
    }
}
