namespace Emberhop.Content;

/// <summary>Moves its object to and fro about the pose in which it woke, once every <paramref name="period"/> seconds.</summary>
public sealed class Swinging(float period) : Component
{
    Vector3 restPosition, restScale;
    Quaternion restRotation;
    float phase;

    public Vector3 Shift { get; init; }

    public Vector3 Degrees { get; init; }

    /// <summary>The share by which each axis grows and shrinks.</summary>
    public Vector3 Stretch { get; init; }

    protected override void OnWake() =>
        (restPosition, restRotation, restScale) = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnFrame()
    {
        phase = (phase + Time.Delta / period) % 1;
        float swing = float.SinPi(2 * phase);
        Transform.LocalPosition = restPosition + Shift * swing;
        Transform.LocalRotation = restRotation * Quaternion.Euler(Degrees * swing);
        Transform.LocalScale = restScale * (Vector3.One + Stretch * swing);
    }
}
