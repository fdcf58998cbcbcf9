/*
 * Turns the meshes' vertices into the camera's axes, boxes them, then backs the camera away from
 * the box's centre until the most demanding vertex just fits.
 */
namespace Emberhop.Engine;

static class Framing
{
    /// <summary>Moves a camera, without turning it, to where the meshes span <paramref name="fill"/> of its picture.</summary>
    public static void Fit(Camera camera, IEnumerable<MeshRenderer> meshes, float fill)
    {
        var rotation = camera.Transform.Rotation;
        var points = PointsOf(meshes, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)));
        // With no vertices, the camera keeps its position and ranges.
        if (points.Count == 0) return;

        var bounds = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        var slope = new Vector2(camera.Aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * fill;
        // A vertex's depth is distance + offset.Z, and it fits while its sideways offset is within
        // slope times that. With slope 0.5, X 2 and Z -1, distance must reach 2 / 0.5 + 1 = 5.
        float distance = points.Max(point =>
        {
            var offset = point - bounds.Center;
            return MathF.Max(MathF.Abs(offset.X) / slope.X, MathF.Abs(offset.Y) / slope.Y) - offset.Z;
        });

        camera.Transform.Position = rotation.Rotate(bounds.Center - Vector3.Forward * distance);
        camera.Near = distance / 20;
        // No vertex lies over half the diagonal beyond the centre, so none reaches the far plane.
        camera.Far = distance + bounds.Size.Length();
        camera.ShadowRange = bounds.Size.Length() * 0.7f;
        camera.ShadowDistance = distance;
    }

    static List<Vector3> PointsOf(IEnumerable<MeshRenderer> meshes, Matrix4x4 toCamera)
    {
        List<Vector3> points = [];
        foreach (var renderer in meshes)
        {
            var matrix = renderer.Transform.Matrix * toCamera;
            foreach (var vertex in renderer.Mesh.Vertices) points.Add(Vector3.Transform(vertex.Position, matrix));
        }
        return points;
    }
}
