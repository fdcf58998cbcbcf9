namespace Emberhop.Engine;

/// <summary>Wraps points in triangles. For each triangle (a, b, c), the cross product of b - a and c - a points outward.</summary>
static class ConvexHull
{
    const float Flatness = 1e-4f;

    readonly record struct Face(Vector3 A, Vector3 B, Vector3 C)
    {
        readonly Vector3 normal = Vector3.Normalize(Vector3.Cross(B - A, C - A));

        public float HeightOf(Vector3 point) => Vector3.Dot(point - A, normal);
    }

    /// <summary>Three corners for each triangle; none if the points have no volume.</summary>
    public static Vector3[] Triangles(Vector3[] points)
    {
        var faces = FirstTetrahedron(points);
        List<(Vector3 From, Vector3 To)> horizon = [];
        foreach (var point in points)
        {
            horizon.Clear();
            for (int i = faces.Count - 1; i >= 0; i--)
            {
                if (faces[i].HeightOf(point) <= Flatness) continue;
                var (a, b, c) = faces[i];
                faces.RemoveAt(i);
                foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
                {
                    if (!horizon.Remove((to, from))) horizon.Add((from, to));
                }
            }
            foreach (var (from, to) in horizon) faces.Add(new(from, to, point));
        }
        return [.. faces.SelectMany(face => new[] { face.A, face.B, face.C })];
    }

    /// <summary>The corners of a regular polygon around the y axis.</summary>
    public static IEnumerable<Vector3> Ring(int corners, float radius, float y) =>
        Enumerable.Range(0, corners)
            .Select(i => MathF.SinCos(MathF.Tau * i / corners))
            .Select(at => new Vector3(at.Sin * radius, y, at.Cos * radius));

    static List<Face> FirstTetrahedron(Vector3[] points)
    {
        var a = points[0];
        var b = points.MaxBy(point => point.DistanceTo(a));
        var c = points.MaxBy(point => Vector3.Cross(b - a, point - a).LengthSquared());
        var floor = new Face(a, b, c);
        var d = points.MaxBy(point => MathF.Abs(floor.HeightOf(point)));
        if (MathF.Abs(floor.HeightOf(d)) is not > Flatness) return [];
        if (floor.HeightOf(d) > 0) (b, c) = (c, b);
        return [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];
    }
}
