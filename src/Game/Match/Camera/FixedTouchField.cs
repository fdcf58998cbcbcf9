namespace Emberhop.Game;

/// <summary>The free part of the screen, on which a drag turns the camera.</summary>
public sealed class FixedTouchField : Component, IPointerDownHandler, IPointerUpHandler
{
    Vector2 PointerOld;
    int PointerId;
    bool Pressed;

    /// <summary>This frame's drag, in pixels.</summary>
    public Vector2 TouchDist { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => (Pressed, PointerId, PointerOld) = (true, pointer.Id, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => Pressed = false;

    protected override void OnFrame()
    {
        var pointer = Pressed ? Input.PositionOf(PointerId) : PointerOld;
        (TouchDist, PointerOld) = (pointer - PointerOld, pointer);
    }
}
