/*
 * Tracks two things for each MREC unit: whether its current view has an ad (_isMrecLoaded) and
 * whether it is wanted on screen (_isBannerCurrentlyShows). Display and OnLoaded both go through
 * Reveal and then schedule the next refresh, which loops back through Load and ViewToLoad.
 */
namespace Oxlo;

/// <summary>An MREC gets a new view with every load, and is refreshed after its capping length while it shows.</summary>
public sealed class AdUnitModuleMrecs_Admob() : DirectBandModule(AdKind.Rectangle)
{
    readonly HashSet<int> _isMrecLoaded = [];

    public override bool IsLoaded(int ID = 0) => _isMrecLoaded.Contains(ID);

    public override void Hide(int ID = 0)
    {
        base.Hide(ID);
        CancelReload();
        // With a capping of zero or less the next ad is fetched on hiding; a null capping compares
        // false and loads nothing. The unit has already left the wanted set, so OnLoaded will not
        // reveal the new ad.
        if (CappingOf(ID) <= 0) Load(ID);
    }

    protected override BandAd ViewToLoad(int ID)
    {
        // NewView destroys the old view, so the unit counts as not loaded until the new one
        // answers.
        _isMrecLoaded.Remove(ID);
        return NewView(ID, AdSize.Rectangle, SpotOf(ID));
    }

    protected override void Display(int ID)
    {
        // Add returns false for a unit already wanted, so a repeated Show neither reports Open
        // again nor restarts the refresh.
        if (!_isBannerCurrentlyShows.Add(ID)) return;
        Reveal(ID);
        if (CappingOf(ID) is { } seconds) ReplaceReload(seconds, ID);
    }

    protected override void Retry(int ID) => ReplaceReload(CountFailure(ID), ID);

    protected override void OnLoaded(int ID, AdObject ad)
    {
        base.OnLoaded(ID, ad);
        _isMrecLoaded.Add(ID);
        if (Config.NO_ADS || !_isBannerCurrentlyShows.Contains(ID)) return;
        Reveal(ID);
        // A capping of 30 reloads 30 seconds after each reveal. Zero schedules nothing here, which
        // keeps loads from chaining without end.
        if (CappingOf(ID) is > 0 and var seconds) ReplaceReload(seconds, ID);
    }

    protected override void OnOpened(int ID, AdObject ad) => Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID, ad);

    protected override void OnClosed(int ID, AdObject ad) => Report(AdUnitEvent.OnClosed, AdUnitState.Closed, ID, ad);

    void Reveal(int ID)
    {
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID);
        // Read again at each reveal, so a changed position setting takes effect.
        _unitObjs[ID].Spot = SpotOf(ID);
        _unitObjs[ID].Show();
    }

    AdSpot SpotOf(int ID) => Config.MrecsPosition == BannerPosition.Custom
        ? new(AdAnchor.TopLeft, Vector2.Truncate(Config.UnitsOf(_adFomart)[ID].CustomCorner()))
        : new(ConvertBannerPosition(Config.MrecsPosition));
}
