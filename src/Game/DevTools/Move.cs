/*
 * Works in stages that OnFrame drives: Draw gathers points while the mouse is held and measures
 * the line on release, SetOff fixes the start and the end, and Travel moves the object a little
 * each frame until it arrives.
 */
namespace Emberhop.Game;

/// <summary>Draws a line with the mouse; Space then moves an object straight to its end, in the time that the line would take.</summary>
public sealed class Move : Component
{
    const float LeastStep = 0.1f;

    public required GameObject objectToMove;
    public float speed = 1;

    List<Vector3> points = [];
    bool isDrawing, isMoving;
    float lineLength, distanceTravelled;
    Vector3 moveStartPos, moveEndPos;

    protected override void OnFirstFrame() => points = Get<LineRenderer>().Points;

    protected override void OnFrame()
    {
        Draw(Input.IsDown(InputEvent.Mouse));
        // A length of zero is refused because Travel divides by it.
        if (Input.WasPressed(Key.Space) && !isMoving && points.Count >= 2 && lineLength > 0) SetOff();
        if (isMoving) Travel();
    }

    void Draw(bool pressed)
    {
        if (pressed && !isDrawing) points.Clear();
        // Not measured during a move, since Travel is still dividing by the old length.
        if (!pressed && isDrawing && !isMoving) lineLength = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        isDrawing = pressed;
        if (!isDrawing || Camera.Main is not { } camera) return;

        var point = camera.ToNearPlane(Input.MousePosition).WithZ(0);
        if (points.Count == 0 || point.DistanceTo(points[^1]) > LeastStep) points.Add(point);
    }

    void SetOff() => (isMoving, distanceTravelled, moveStartPos, moveEndPos) = (true, 0, objectToMove.Transform.Position, points[^1]);

    void Travel()
    {
        distanceTravelled += speed * Time.Delta;
        float fraction = Math.Clamp(distanceTravelled / lineLength, 0, 1);
        objectToMove.Transform.Position = Vector3.Lerp(moveStartPos, moveEndPos, fraction);
        isMoving = fraction < 1;
    }
}
