namespace Emberhop.Engine;

/// <summary>Flat figures round the origin, for <see cref="MeshBuilder.Extrude"/>, <see cref="MeshBuilder.Slab"/> and profiles.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static (float X, float Y)[] Polygon(int corners, float radius) => Radial(corners, _ => radius);

    public static (float X, float Y)[] Star(int points, float outer, float inner) => Radial(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>Corners at even angles, starting from the top, each at its own distance from the middle.</summary>
    public static (float X, float Y)[] Radial(int corners, Func<int, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => Pair(Polygons.Direction(90 + 360f * i / corners) * radius(i)))];

    public static (float X, float Y)[] Heart(float radius) =>
        HeartOf(radius, [(0.55f, -0.45f), (0.9f, -0.02f), (1, 0.35f), (0.88f, 0.7f), (0.55f, 0.88f), (0.22f, 0.78f)]);

    /// <summary>A heart with four corners fewer, for where it looks small.</summary>
    public static (float X, float Y)[] CoarseHeart(float radius) =>
        HeartOf(radius, [(0.9f, -0.02f), (0.98f, 0.52f), (0.6f, 0.88f), (0.22f, 0.78f)]);

    /// <summary>The whole of a figure, from its right half.</summary>
    public static (float X, float Y)[] Symmetric((float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>Rounds a figure by cutting off its corners; each pass doubles its points. An open line keeps its ends.</summary>
    public static (float X, float Y)[] Smooth((float X, float Y)[] outline, int passes = 1, bool closed = true)
    {
        if (passes == 0) return outline;
        Vector2[] points = Polygons.Points(outline);
        var cut = Enumerable.Range(0, closed ? points.Length : points.Length - 1)
            .SelectMany(_ => (float[])[0.25f, 0.75f], (i, t) => Pair(Vector2.Lerp(points[i], points[(i + 1) % points.Length], t)))
            .ToArray();
        return Smooth(closed ? cut : [outline[0], .. cut[1..^1], outline[^1]], passes - 1, closed);
    }

    static (float X, float Y) Pair(Vector2 point) => (point.X, point.Y);

    static (float X, float Y)[] HeartOf(float radius, (float X, float Y)[] half) =>
        [.. Symmetric([(0, -0.92f), .. half, (0, 0.5f)]).Select(point => (point.X * radius, point.Y * radius))];
}
