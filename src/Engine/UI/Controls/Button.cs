namespace Emberhop.Engine;

/// <summary>Clicks when a press begins and ends on it.</summary>
public sealed class Button : Control
{
    readonly Listeners listeners = new();

    public Button() => Focusable = true;

    /// <summary>Raised before the listeners: for the button's own look and sound, which outlast <see cref="RemoveListeners"/>.</summary>
    public event Action? Clicked;

    /// <summary>Calls <paramref name="listener"/> at every click until <paramref name="owner"/> is destroyed.</summary>
    public Button OnClick(SceneItem owner, Action listener)
    {
        listeners.Add(owner, listener);
        return this;
    }

    public void RemoveListeners() => listeners.Clear();

    public override void Click()
    {
        Clicked?.Invoke();
        listeners.Raise();
    }
}
