namespace Emberhop.Content;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Turning(Vector3 degreesPerSecond) : Component
{
    protected override void OnFrame() => Transform.Turn(degreesPerSecond * Time.Delta);
}
