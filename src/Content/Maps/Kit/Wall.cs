namespace Emberhop.Content;

/// <summary>Builds the side of a piece of ground from the top down, ring by ring, in flat facets.</summary>
sealed class Wall(Footprint shape, float spacing)
{
    readonly List<(Vector3 At, Vector3 Outward)> rim = shape.Rim(spacing);
    readonly Facets facets = new();
    Vector3[]? above;

    /// <summary>
    /// Moves on to a ring without making a band. The function gives the i-th point's height and its distance beyond the edge.
    /// </summary>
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
            facets.Add(paint(i), top[i], bottom[i], bottom[next], top[next]);
        }
        return this;
    }

    public Wall To(float y, float beyond, Paint paint) => To(_ => (y, beyond), _ => paint);

    /// <summary>Lays one course of stones, each two facets long, with joints that show whatever lies behind.</summary>
    public void Course(float top, float bottom, bool staggered, Func<Paint> stone)
    {
        const float joint = 0.04f;
        Vector3 up = Vector3.Up * (top - joint), down = Vector3.Up * (bottom + joint);
        var paint = stone();
        for (int i = 0; i < rim.Count; i++)
        {
            Vector3 from = rim[i].At, to = rim[(i + 1) % rim.Count].At;
            if (i % 2 == 0 == staggered)
            {
                (paint, from) = (stone(), from.MovedToward(to, 2 * joint));

                // Along a straight side one face does for both facets.
                if (i + 2 < rim.Count && Vector3.Dot((to - from).Normalized, (rim[i + 2].At - to).Normalized) > 0.999f)
                    to = rim[++i + 1].At;
            }
            facets.Add(paint, from + up, from + down, to + down, to + up);
        }
    }

    public Mesh Build() => facets.Build();
}
