using Oxlo;

namespace Emberhop.Game;

/// <summary>Shows a native ad in the mode panel.</summary>
public sealed class ModeNativeAd : Component
{
    public required Transform parent;

    protected override void OnFirstFrame() => AdBridge.Instant.ShowAd(parent);
}
