/*
 * Keeps one reusable view for each banner unit. _isBannerCurrentlyShows records which units are
 * wanted on screen, and OnLoaded shows or hides the refilled view accordingly, then schedules the
 * next refill.
 */
namespace Oxlo;

/// <summary>A banner keeps its view for life; every load refills it.</summary>
public sealed class AdUnitModuleBanner_Admob() : DirectBandModule(AdKind.Banner)
{
    public override bool IsLoaded(int ID = 0) => _unitObjs.ContainsKey(ID);

    protected override void Start(int[] units)
    {
        // Marked before the base starts, so that OnLoaded finds these units wanted and shows them
        // without a Show call.
        if (Config.BannerDefaultShow) _isBannerCurrentlyShows.UnionWith(units);
        base.Start(units);
    }

    /// <summary>
    /// Size and position are read when the view is created; later changes to Config do not reach an
    /// existing view.
    /// </summary>
    protected override BandAd ViewToLoad(int ID) => _unitObjs.GetValueOrDefault(ID)
        ?? NewView(ID, Config.IsAdptiveBanner ? AdSize.Adaptive : AdSize.Banner, new(ConvertBannerPosition(Config.BannerPosition)));

    protected override void Display(int ID)
    {
        _unitObjs[ID].Show();
        _isBannerCurrentlyShows.Add(ID);
    }

    protected override void OnLoaded(int ID, AdObject ad)
    {
        base.OnLoaded(ID, ad);
        // Uses ReloadAfter directly, not ReplaceReload, so one unit's refresh does not cancel
        // another's.
        if (!Config.NO_ADS && CappingOf(ID) is { } seconds) ReloadAfter(seconds, ID);
        if (!Config.NO_ADS && _isBannerCurrentlyShows.Contains(ID)) _unitObjs[ID].Show();
        else _unitObjs[ID].Hide();
    }
}
