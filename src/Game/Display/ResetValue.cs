namespace Emberhop.Game;

/// <summary>Slides a panel back to its anchor shortly after it is shown.</summary>
public sealed class ResetValue : Component
{
    UiRect Rect => Get<UiRect>();

    protected override void OnEnable() => After(0.1, () => Rect.SlideTo(Vector2.Zero, 0.3f));
}
