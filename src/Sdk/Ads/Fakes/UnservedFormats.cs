namespace Oxlo;

/// <summary>A format that the fallback network does not fake, so no unit of it may be configured there.</summary>
public abstract class UnservedFormat : AdUnitModule
{
    public override void Load(int ID = 0) => throw Unserved();

    public override bool IsLoaded(int ID = 0) => throw Unserved();

    public override void Hide(int ID = 0) => throw Unserved();

    NotImplementedException Unserved() => new($"The fallback network has no ads of the format {_adFomart}.");
}

public sealed class AdUnitModuleNative_Base : UnservedFormat;

public sealed class AdUnitModuleNativeOverlay_Base : UnservedFormat;
