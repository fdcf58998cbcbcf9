using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Emberhop.Engine;

enum ConvexKind { Round, Box, Cylinder, Hull }

/// <summary>
/// A convex shape placed in the world. A round one (a sphere or a capsule) is all that lies within <see cref="Radius"/> of its
/// core, a segment along its own y axis.
/// </summary>
readonly record struct Convex(ConvexKind Kind, Vector3 Center, Quaternion Rotation) : ISupportMappable
{
    /// <summary>Half the size of a box, a cylinder or a core; for a hull, the scale of its points.</summary>
    public Vector3 Half { get; private init; }

    public float Radius { get; private init; }

    public bool IsRound => Kind == ConvexKind.Round;

    public bool IsSphere => IsRound && Half.Y == 0;

    Vector3[] Points { get; init; } = [];

    public Bounds Bounds
    {
        get
        {
            if (Kind == ConvexKind.Hull) return new(-Reach(-Vector3.One), Reach(Vector3.One));
            var frame = Matrix4x4.CreateFromQuaternion(Rotation);
            frame.Translation = Center;
            return new Bounds(-Half, Half).Transformed(frame).Expanded(Radius);
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, Quaternion.Identity, radius, 0);

    public static Convex Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(ConvexKind.Round, center, rotation) { Radius = radius, Half = new(0, MathF.Max(0, height / 2 - radius), 0) };

    public static Convex Box(Vector3 center, Quaternion rotation, Vector3 half) => new(ConvexKind.Box, center, rotation) { Half = half };

    public static Convex Cylinder(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(ConvexKind.Cylinder, center, rotation) { Half = new(radius, height / 2, radius) };

    /// <summary>The hull of <paramref name="points"/>, which must lie around their origin.</summary>
    public static Convex Hull(Vector3 center, Quaternion rotation, Vector3[] points, Vector3 scale) =>
        new(ConvexKind.Hull, center, rotation) { Points = points, Half = scale };

    public Convex MovedBy(Vector3 offset) => this with { Center = Center + offset };

    public Vector3 ToWorld(Vector3 local) => Center + Rotation.Rotate(local);

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Center);

    /// <summary>The shape's furthest point along a direction of the world.</summary>
    public Vector3 Furthest(Vector3 direction) => ToWorld(Support(Quaternion.Conjugate(Rotation).Rotate(direction)));

    /// <summary>The point nearest to <paramref name="local"/> in a box, a cylinder or a core; both are in the shape's own space.</summary>
    public Vector3 Clamp(Vector3 local)
    {
        if (Kind != ConvexKind.Cylinder) return Vector3.Clamp(local, -Half, Half);
        float fromAxis = local.Flat.Length();
        return (fromAxis > Half.X ? local * (Half.X / fromAxis) : local).WithY(Math.Clamp(local.Y, -Half.Y, Half.Y));
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    Vector3 Reach(Vector3 signs) =>
        signs * new Vector3(Furthest(Vector3.UnitX * signs).X, Furthest(Vector3.UnitY * signs).Y, Furthest(Vector3.UnitZ * signs).Z);

    Vector3 Support(Vector3 direction) => Kind switch
    {
        ConvexKind.Round => Vector3.CopySign(Half, direction) + Unit(direction) * Radius,
        ConvexKind.Box => Vector3.CopySign(Half, direction),
        ConvexKind.Cylinder => (Unit(direction.Flat) * Half.X).WithY(MathF.CopySign(Half.Y, direction.Y)),
        _ => FurthestPoint(direction * Half) * Half,
    };

    Vector3 FurthestPoint(Vector3 direction)
    {
        var (furthest, best) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > best) (furthest, best) = (point, reach);
        }
        return furthest;
    }

    // The searches of the narrow phase end with directions far shorter than Normalized accepts.
    static Vector3 Unit(Vector3 direction) => direction.Length() is > 1e-15f and var length ? direction / length : Vector3.Zero;
}
