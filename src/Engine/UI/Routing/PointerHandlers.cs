namespace Emberhop.Engine;

/// <summary>A finger, the mouse, or a key that stands in for a finger. Positions are screen pixels, y up.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default);

/// <summary>A component that makes its object's rectangle take presses.</summary>
public interface IPressTarget;

public interface IPointerDownHandler : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPressTarget
{
    /// <summary>Ends every press that began on the object, wherever the pointer is by then, and even if the object is hidden.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IDragHandler : IPressTarget
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Takes presses and does nothing with them, so that what lies beneath can't be pressed.</summary>
public sealed class Blocker : Widget, IPressTarget;
