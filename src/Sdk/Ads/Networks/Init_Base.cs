namespace Oxlo;

/// <summary>The fallback network of fake ads. It is up at once, with its modules.</summary>
public sealed class Init_Base() : Init_(AD_NETWORK.Base)
{
    public override Init_ InitSDK(Oxlo_Data data, DictUnitCallback callbacks)
    {
        base.InitSDK(data, callbacks);
        onSDKInitDone();
        return this;
    }

    public override void ShowAdDebugger() => throw new NotImplementedException("The fallback network has no diagnostic tool.");

    /// <summary>Serves the first network in the format's list that is this one, or that has no module class for the format.</summary>
    protected override void checkUnitInit(AD_TYPE format)
    {
        var served = Oxlo_Data.UnitsOf(format).Find(unit => unit.network == adNetWork || FindModuleClass(format, unit.network) is null);
        if (served is not null) CreateModule(FindModuleClass(format, adNetWork)!, format, Oxlo_Data.getAdUnitIds(format, served.network));
    }
}
