namespace Emberhop.Game;

/// <summary>Turns about the upright axis to point its forward axis at the camera, keeping its own pitch and roll.</summary>
public sealed class Billboard : Component
{
    public enum BillboardType { LookAtCamera, CameraForward }

    /// <summary>Both kinds turn the same way.</summary>
    public BillboardType billboardType;

    Vector3 originalRotation;
    Transform? target;

    protected override void OnWake() => originalRotation = Transform.Euler;

    protected override void OnLateFrame()
    {
        target = target.OrNull() ?? Camera.Main?.Transform;
        if (target is null) return;
        Transform.LookAt(target.Position);
        Transform.Euler = originalRotation.WithY(Transform.Euler.Y);
    }
}
