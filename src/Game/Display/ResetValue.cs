namespace Emberhop.Game;

/// <summary>Slides a panel back to its anchor shortly after it is shown.</summary>
public sealed class ResetValue : Component
{
    protected override void OnEnable() => After(0.1, () => Get<UiRect>().SlideTo(Vector2.Zero, 0.3f));
}
