namespace Emberhop.Engine;

/// <summary>A point of a line in the plane, with the direction in which the surface made from the line faces there.</summary>
readonly record struct EdgePoint(Vector2 Point, Vector2 Normal, int Index = 0);

/// <summary>Geometry in the plane. A line's outside is on its right, so a closed one runs anticlockwise.</summary>
static class Polygons
{
    /// <summary>The cosine of the sharpest bend that is still shaded as smooth.</summary>
    const float Crease = 0.62f;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static Vector2[] Points(IEnumerable<(float X, float Y)> pairs)
    {
        List<Vector2> points = [];
        foreach (var (x, y) in pairs)
        {
            if (points.Count == 0 || Vector2.Distance(points[^1], new(x, y)) > 1e-6f) points.Add(new(x, y));
        }
        return [.. points];
    }

    /// <summary>The outline running anticlockwise, without a last point that repeats its first.</summary>
    public static Vector2[] Loop(IEnumerable<(float X, float Y)> outline)
    {
        Vector2[] points = Points(outline);
        if (Vector2.Distance(points[0], points[^1]) < 1e-6f) points = points[..^1];
        if (Area(points) < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Points along a circle, both ends included.</summary>
    public static IEnumerable<EdgePoint> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => Direction(float.Lerp(from, to, (float)i / steps)))
            .Select(normal => new EdgePoint(center + normal * radius, normal));

    /// <summary>The line with its normals; a sharp corner appears twice, once for each side.</summary>
    public static EdgePoint[] Shaded(Vector2[] line, bool closed)
    {
        List<EdgePoint> points = [];
        for (int i = 0; i < line.Length; i++)
        {
            var (before, after) = NormalsAt(line, i, closed);
            if (Vector2.Dot(before, after) > Crease) points.Add(new(line[i], Vector2.Normalize(before + after), i));
            else points.AddRange(new EdgePoint(line[i], before, i), new EdgePoint(line[i], after, i));
        }
        return [.. points];
    }

    /// <summary>The loop with every side moved inward by <paramref name="distance"/>.</summary>
    public static Vector2[] Inset(Vector2[] loop, float distance) => [.. loop.Select((point, i) =>
    {
        var (before, after) = NormalsAt(loop, i, closed: true);
        return point - (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
    })];

    /// <summary>Fills a loop by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] loop)
    {
        List<int> left = [.. Enumerable.Range(0, loop.Length)];
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            // A loop that crosses itself may run out of ears: clip it all the same.
            if (IsEar(loop, left, a, b, c) || misses++ > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            at++;
        }
    }

    static bool IsEar(Vector2[] loop, List<int> left, int a, int b, int c) =>
        Turn(loop[a], loop[b], loop[c]) > 0 && !left.Exists(i => i != a && i != b && i != c
            && Turn(loop[a], loop[b], loop[i]) >= 0 && Turn(loop[b], loop[c], loop[i]) >= 0 && Turn(loop[c], loop[a], loop[i]) >= 0);

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    static float Area(Vector2[] loop) => loop.Select((point, i) => Vector2.Cross(point, loop[(i + 1) % loop.Length])).Sum() / 2;

    static (Vector2 Before, Vector2 After) NormalsAt(Vector2[] line, int i, bool closed)
    {
        int count = line.Length;
        return (Side(i > 0 ? i - 1 : closed ? count - 1 : 0), Side(closed || i < count - 1 ? i : i - 1));

        Vector2 Side(int from)
        {
            Vector2 along = Vector2.Normalize(line[(from + 1) % count] - line[from]);
            return new(along.Y, -along.X);
        }
    }
}
