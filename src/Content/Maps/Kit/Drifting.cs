namespace Emberhop.Content;

/// <summary>Floats its object to either side of where it was placed.</summary>
public sealed class Drifting(Vector3 reach, float period) : Component
{
    Vector3 home;

    protected override void OnWake() => home = Transform.LocalPosition;

    // The place sets the phase, so that neighbours are out of step.
    protected override void OnFrame() =>
        Transform.LocalPosition = home + reach * MathF.Sin(Time.Now * MathF.Tau / period + home.X + home.Z);
}
