namespace Emberhop.Engine;

/// <summary>
/// Keeps agents apart. It nudges their positions and leaves their steering alone, so nothing feeds back and a crowd comes to rest.
/// </summary>
static class Crowding
{
    /// <summary>The share of an overlap that is undone in a second, at the rate of its first instant.</summary>
    const float Stiffness = 12;

    const float FastestNudge = 3;

    public static void KeepApart(NavAgent one, NavAgent other)
    {
        if (!one.IsOnGround || !other.IsOnGround) return;
        var apart = one.Feet - other.Feet;
        float overlap = one.Radius + other.Radius - apart.Flat.Length();
        if (overlap < 0.01f || MathF.Abs(apart.Y) > 1) return;

        var away = apart.Flat.Normalized is var direction && direction != Vector3.Zero ? direction : Vector3.Right;
        float speed = MathF.Min(overlap * Stiffness, FastestNudge);
        one.Nudge += Yielding(one, away) * speed;
        other.Nudge += Yielding(other, -away) * speed;
    }

    /// <summary>An agent that walks into another steps aside instead of back, so that two who meet head on get past.</summary>
    static Vector3 Yielding(NavAgent agent, Vector3 away)
    {
        var heading = agent.Velocity.Flat.Normalized;
        if (Vector3.Dot(heading, away) >= 0) return away;
        var right = new Vector3(heading.Z, 0, -heading.X);
        return Vector3.Dot(right, away) > -0.01f ? right : -right;
    }
}
