namespace Emberhop.Engine;

/// <summary>A particle as it was born. Where it is later is worked out only when it is drawn, so unseen ones cost nothing.</summary>
readonly record struct Particle(double Born, float Life, Vector3 Origin, Vector3 Launch, float Size, Color Color, float Angle, float Spin)
{
    public (Vector3 Position, Vector3 Velocity) After(float seconds, Vector3 pull, float drag)
    {
        if (drag < 0.01f) return (Origin + (Launch + pull * seconds / 2) * seconds, Launch + pull * seconds);
        var terminal = pull / drag;
        float left = MathF.Exp(-drag * seconds);
        return (Origin + terminal * seconds + (Launch - terminal) * (1 - left) / drag, terminal + (Launch - terminal) * left);
    }
}
