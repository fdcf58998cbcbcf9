/*
 * Collides as a turned and scaled box, and draws its triangles from one shared cube.
 */
namespace Emberhop.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// The bits of i choose the corner: 5 gives (1, -1, 1).
    /// </summary>
    static Vector3[] UnitCube => field ??=
        ConvexHull.Triangles([.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One)]);

    public override void AppendTriangles(List<Vector3> corners) => AppendStretched(UnitCube, corners);

    internal override Convex Place() => Convex.Box(WorldCenter, Transform.Rotation, Vector3.Abs(Size) * WorldScale / 2);
}
