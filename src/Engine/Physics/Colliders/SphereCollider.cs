namespace Emberhop.Engine;

/// <summary>Stays a sphere under an uneven scale, taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>Has a ring just to each side of its equator, so that its halves can be drawn apart into a capsule.</summary>
    internal static Vector3[] UnitSphere => field ??= ConvexHull.Triangles(
    [
        Vector3.Up, Vector3.Down,
        .. new[] { -0.87f, -0.5f, -0.05f, 0.05f, 0.5f, 0.87f }.SelectMany(y => ConvexHull.Ring(12, MathF.Sqrt(1 - y * y), y)),
    ]);

    public override void AppendTriangles(List<Vector3> corners) => AppendStretched(UnitSphere, corners);

    internal override Convex Place()
    {
        var scale = WorldScale;
        return Convex.Sphere(WorldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
