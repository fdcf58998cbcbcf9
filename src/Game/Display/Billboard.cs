namespace Emberhop.Game;

/// <summary>Turns about the upright axis to point its forward axis at the camera, keeping its own pitch and roll.</summary>
public sealed class Billboard : Component
{
    Vector3 originalRotation;

    protected override void OnWake() => originalRotation = Transform.Euler;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        Transform.LookAt(camera.Transform.Position);
        Transform.Euler = originalRotation.WithY(Transform.Euler.Y);
    }
}
