/*
 * Collides as a truly round cylinder, though its triangles come from a shared prism of 24 sides.
 */
namespace Emberhop.Engine;

public sealed class CylinderCollider : UprightCollider
{
    const int Sides = 24;

    /// <summary>
    /// Both rings have radius 1, at y -1 and 1.
    /// </summary>
    static Vector3[] UnitCylinder => field ??= ConvexHull.Triangles([.. ConvexHull.Ring(Sides, 1, -1), .. ConvexHull.Ring(Sides, 1, 1)]);

    public override void AppendTriangles(List<Vector3> corners) => AppendStretched(UnitCylinder, corners);

    internal override Convex Place() => Convex.Cylinder(WorldCenter, Transform.Rotation, WorldRadius, WorldHeight);
}
