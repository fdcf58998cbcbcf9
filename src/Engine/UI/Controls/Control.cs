namespace Emberhop.Engine;

/// <summary>A widget that takes presses over its rectangle. It has no look of its own: other components show its state.</summary>
public abstract class Control : Widget, IPressTarget
{
    /// <summary>While false, the control still takes presses but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the arrow keys can pick it.</summary>
    public bool Focusable { get; set; }

    /// <summary>Interactable, as are all the groups above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Find<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }
            return Interactable;
        }
    }

    public bool IsFocused => InputRouter.Current.Focus.Control == this;

    /// <summary>Under the mouse, or picked with the arrow keys.</summary>
    public bool IsHovered => (InputRouter.Current.Hovered == GameObject || IsFocused) && IsUsable;

    public bool IsPressed => InputRouter.Current.IsPressed(GameObject) && IsUsable;

    /// <summary>Does what a click does, whether or not a finger could reach the control.</summary>
    public virtual void Click() { }
}
