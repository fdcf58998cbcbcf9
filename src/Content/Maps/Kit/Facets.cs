namespace Emberhop.Content;

/// <summary>A mesh laid down in flat four-cornered faces, for detail that whole shapes would make too costly.</summary>
sealed class Facets
{
    readonly List<Vertex> vertices = [];

    /// <summary>The corners go top, bottom, bottom, top, which is how they are painted. Two that coincide make a triangle.</summary>
    public void Add(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalized;
        var (low, high) = (paint.Bottom.Packed, paint.Top.Packed);
        vertices.AddRange(new(a, normal, high), new(b, normal, low), new(c, normal, low), new(d, normal, high));
    }

    public void AddTwoSided(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Add(paint, a, b, c, d);
        Add(paint, d, c, b, a);
    }

    public Mesh Build() =>
        new([.. vertices], [.. Enumerable.Range(0, vertices.Count / 4)
            .SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => 4 * quad + corner))]);
}
