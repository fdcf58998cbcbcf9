namespace Emberhop.Engine.Tests;

/// <summary>Boxes to bake, which can also tell whether a point is inside one of them.</summary>
sealed class Terrain
{
    static readonly int[] boxFaces = [0, 1, 2, 4, 5, 6, 0, 1, 4, 2, 3, 6, 0, 2, 4, 1, 3, 7];

    readonly List<Matrix4x4> boxes = [];

    /// <param name="top">The middle of the upper face.</param>
    public Terrain Box(Vector3 top, Vector3 size, Vector3 euler = default)
    {
        boxes.Add(Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler)) * Matrix4x4.CreateTranslation(top));
        return this;
    }

    public NavMesh Bake(NavSettings? settings = null) =>
        NavMesh.Bake(boxes.Select(box => new ConvexSolid([.. boxFaces.Select(i => Vector3.Transform(UnitCorner(i), box))])), settings ?? new());

    public bool Holds(Vector3 point) => boxes.Exists(box =>
        Matrix4x4.Invert(box, out var inverse) && Vector3.Abs(Vector3.Transform(point, inverse)) is { X: < 0.5f, Y: < 0.5f, Z: < 0.5f });

    static Vector3 UnitCorner(int bits) => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f);
}
