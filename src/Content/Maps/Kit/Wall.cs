namespace Emberhop.Content;

/// <summary>Builds the side of a piece of ground from the top down, ring by ring, in flat facets.</summary>
sealed class Wall(Footprint shape, float spacing)
{
    readonly List<(Vector3 At, Vector3 Outward)> rim = shape.Rim(spacing);
    readonly List<Vertex> vertices = [];
    Vector3[]? above;

    /// <summary>Moves on to a ring without making a band. The function gives the i-th point's height and its distance beyond the edge.</summary>
    public Wall From(Func<int, (float Y, float Out)> ring)
    {
        above = [.. rim.Select((point, i) => ring(i) is var (y, beyond) ? point.At + point.Outward * beyond + Vector3.Up * y : default)];
        return this;
    }

    /// <summary>Joins the last ring to a new one; <paramref name="paint"/> colours the i-th facet.</summary>
    public Wall To(Func<int, (float Y, float Out)> ring, Func<int, Paint> paint)
    {
        var top = above ?? throw new InvalidOperationException("A wall begins with From.");
        var bottom = From(ring).above!;
        for (int i = 0; i < rim.Count; i++)
        {
            int next = (i + 1) % rim.Count;
            var normal = Vector3.Cross(bottom[next] - top[i], top[next] - bottom[i]).Normalized;
            var (low, high) = paint(i);
            vertices.AddRange(
                new(top[i], normal, high.Packed), new(bottom[i], normal, low.Packed),
                new(bottom[next], normal, low.Packed), new(top[next], normal, high.Packed));
        }
        return this;
    }

    public Wall To(float y, float beyond, Paint paint) => To(_ => (y, beyond), _ => paint);

    public Mesh Build() => new([.. vertices], [.. Enumerable.Range(0, vertices.Count / 4).SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => 4 * quad + corner))]);
}
