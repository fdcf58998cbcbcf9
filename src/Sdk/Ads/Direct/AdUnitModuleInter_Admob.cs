namespace Oxlo;

/// <summary>An interstitial that is closed counts as watched.</summary>
public sealed class AdUnitModuleInter_Admob() : DirectScreenModule(AdKind.Interstitial)
{
    protected override void PassEnd(int ID, AdObject ad)
    {
        base.PassEnd(ID, ad);
        InvokeCallback(ID, AdUnitState.Watched);
    }
}
