/*
 * Turns a show into a request: Show leads to Display, which calls Load, and OnLoaded puts the view
 * on screen. Nothing is requested at start, and IsLoaded is always true because readiness does not
 * depend on an ad in hand.
 */
namespace Oxlo;

/// <summary>A collapsible banner is requested anew by every show, and appears when it has loaded.</summary>
public sealed class AdUnitModuleCollapse_Admob() : DirectBandModule(AdKind.Banner)
{
    public override bool IsLoaded(int ID = 0) => true;

    protected override void Start(int[] units) { }

    protected override BandAd ViewToLoad(int ID)
    {
        var anchor = ConvertBannerPosition(Config.CollapsePosition);
        var view = _unitObjs.GetValueOrDefault(ID) ?? NewView(ID, AdSize.Banner, new(anchor));
        // The value is the anchor's name in lower case, so a centre-left setting, which converts
        // to Top, is sent as "top".
        view.Extras[BandAd.CollapsibleKey] = anchor.ToString().ToLowerInvariant();
        // A new id for every request, also when the view is reused.
        view.Extras["collapsible_request_id"] = Guid.NewGuid().ToString();
        return view;
    }

    protected override void Display(int ID) => Load(ID);

    /// <summary>
    /// The result of CountFailure is the delay in seconds. The module has one pending reload, so a
    /// failure of unit 1 replaces a retry waiting for unit 0.
    /// </summary>
    protected override void Retry(int ID) => ReplaceReload(CountFailure(ID), ID);

    protected override void OnLoaded(int ID, AdObject ad)
    {
        base.OnLoaded(ID, ad);
        _unitObjs[ID].Show();
    }

    protected override void OnImpression(int ID) => InvokeCallback(ID, AdUnitState.Watched);

    protected override void OnOpened(int ID, AdObject ad)
    {
        InvokeCallback(ID, AdUnitState.Open);
        Raise(AdUnitEvent.OnShowed, _unitIDs[ID]);
    }

    protected override void OnClosed(int ID, AdObject ad)
    {
        Raise(AdUnitEvent.OnClick, _unitIDs[ID]);
        InvokeCallback(ID, AdUnitState.Closed);
    }
}
