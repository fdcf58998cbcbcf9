namespace Oxlo;

/// <summary>A format that the fallback network does not fake: its units never load, so every show is refused quietly.</summary>
public abstract class UnservedFormat : AdUnitModule
{
    public override void Load(int ID = 0) { }

    public override bool IsLoaded(int ID = 0) => false;

    public override void Hide(int ID = 0) { }
}

public sealed class AdUnitModuleNative_Base : UnservedFormat;

public sealed class AdUnitModuleNativeOverlay_Base : UnservedFormat;
