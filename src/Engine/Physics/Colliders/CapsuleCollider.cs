/*
 * Collides as an upright capsule, whose triangles are the shared unit sphere with its halves drawn
 * apart.
 */
namespace Emberhop.Engine;

public class CapsuleCollider : UprightCollider
{
    public override void AppendTriangles(List<Vector3> corners) => AppendStretched(SphereCollider.UnitSphere, corners);

    internal override Convex Place() => Convex.Capsule(WorldCenter, Transform.Rotation, WorldRadius, WorldHeight);
}
