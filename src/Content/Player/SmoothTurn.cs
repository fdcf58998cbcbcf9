namespace Emberhop.Content;

/// <summary>Lets a model swing round after its parent, which turns at once, and lean into the turn.</summary>
sealed class SmoothTurn : Component
{
    const float Briskness = 17;
    const float LeanPerDegree = 0.22f, MostLean = 11;

    float yaw, lean;

    /// <summary>Turns to the camera instead, as a winner does.</summary>
    public bool FacesCamera { get; set; }

    protected override void OnEnable() => yaw = Transform.Parent!.Euler.Y;

    protected override void OnLateFrame()
    {
        float behind = MathF.IEEERemainder(Heading() - yaw, 360);
        float share = Smoothing.Share(Briskness);
        yaw += behind * share;
        lean = float.Lerp(lean, Math.Clamp(-behind * LeanPerDegree, -MostLean, MostLean), share);
        Transform.Euler = new(0, yaw, lean);
    }

    float Heading() => FacesCamera && Camera.Main is { } camera
        ? Quaternion.Facing(camera.Transform.Position - Transform.Position).ToEuler().Y
        : Transform.Parent!.Euler.Y;
}
