using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Emberhop.Engine;

/// <summary>How two shapes lie to each other.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Normal">The way in which the first shape leaves the second.</param>
/// <param name="Point">On the surface of the second shape.</param>
readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    const float CoresTouch = 1e-4f;
    const int Bisections = 14;

    public Vector3 PointOnFirst => Point + Normal * Distance;

    public static Gap Between(in Convex a, in Convex b)
    {
        if (b.IsRound && !a.IsRound) return Between(b, a).Reversed();
        if (a.IsRound && FromCore(a, b) is { } gap) return gap;

        if (NarrowPhase.MprEpa(a, b, a.Rotation, b.Rotation, a.Center, b.Center, out _, out var point, out var normal, out float depth))
        {
            return new(-depth, -(Vector3)normal, point);
        }
        return Apart(a, b) ?? new(0, b.Center.DirectionTo(a.Center), a.Furthest(b.Center - a.Center));
    }

    /// <summary>Cheaper than <see cref="Between"/>, as it never works out how deep.</summary>
    public static bool Overlap(in Convex a, in Convex b)
    {
        if (a.IsRound) return FromCore(a, b) is not { Distance: > 0 };
        return b.IsRound ? Overlap(b, a) : NarrowPhase.Overlap(a, b, a.Rotation, b.Rotation, a.Center, b.Center);
    }

    Gap Reversed() => new(Distance, -Normal, PointOnFirst);

    static Gap? Apart(in Convex a, in Convex b) =>
        NarrowPhase.Distance(a, b, a.Rotation, b.Rotation, a.Center, b.Center, out _, out var point, out JVector normal, out float distance)
            ? new(distance, -(Vector3)normal, point)
            : null;

    /// <summary>Measuring from a round shape's core gives exact normals, however large the other is. Null if the core is inside.</summary>
    static Gap? FromCore(in Convex round, in Convex other)
    {
        if (other.Kind == ConvexKind.Hull)
        {
            var core = Convex.Box(round.Center, round.Rotation, round.Half);
            return Apart(core, other) is { Distance: > CoresTouch } gap ? gap with { Distance = gap.Distance - round.Radius } : null;
        }

        // A sphere's core is a single point, which is then the nearest.
        var from = other.ToLocal(round.ToWorld(-round.Half));
        var onCore = round.Half == Vector3.Zero ? from : NearestOnSegment(from, other.ToLocal(round.ToWorld(round.Half)), other);
        var onOther = other.Clamp(onCore);
        float distance = onCore.DistanceTo(onOther);
        if (distance < CoresTouch) return null;
        var normal = other.Rotation.Rotate((onCore - onOther) / distance);
        return new(distance - round.Radius - other.Radius, normal, other.ToWorld(onOther) + normal * other.Radius);
    }

    /// <summary>The distance to a convex shape has one valley along a line, so its slope can be bisected.</summary>
    static Vector3 NearestOnSegment(Vector3 from, Vector3 to, in Convex shape)
    {
        var along = to - from;
        if (Vector3.Dot(from - shape.Clamp(from), along) >= 0) return from;
        if (Vector3.Dot(to - shape.Clamp(to), along) <= 0) return to;
        for (int i = 0; i < Bisections; i++)
        {
            var middle = (from + to) / 2;
            float slope = Vector3.Dot(middle - shape.Clamp(middle), along);
            if (slope == 0) return middle;
            if (slope < 0) from = middle;
            else to = middle;
        }
        return (from + to) / 2;
    }
}
