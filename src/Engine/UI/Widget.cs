namespace Emberhop.Engine;

/// <summary>A component that lives on its object's rectangle.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= UiRect.Of(this);

    /// <summary>The size delta that the widget wants its rectangle to have.</summary>
    internal virtual Vector2 Fit(Vector2 sizeDelta) => sizeDelta;

    /// <summary>Places the children, now that the rectangle is known.</summary>
    internal virtual void Arrange(Area area) { }
}
