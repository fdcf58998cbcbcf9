using System.Runtime.InteropServices;

namespace Emberhop.Engine;

/// <summary>A quad's corner; <paramref name="Color"/> is packed with straight alpha and multiplies the texture.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A clipping rectangle in screen pixels, y up.</summary>
public readonly record struct ClipRect(Vector2 Min, Vector2 Max);

/// <summary>Quads that share a texture (null is plain white), a blend and a clip.</summary>
public readonly record struct QuadRun(Texture? Texture, Blend Blend, ClipRect? Clip, int FirstQuad, int QuadCount);

/// <summary>
/// Unlit, two-sided quads in drawing order: the screen's UI (positions in pixels, y up) or flat things in the world (positions in
/// world space). It is refilled for every picture and allocates nothing once it has grown.
/// </summary>
public sealed class QuadBatch
{
    readonly List<QuadVertex> vertices = [];
    readonly List<QuadRun> runs = [];

    /// <summary>Applies to the quads added from now on.</summary>
    public ClipRect? Clip { get; set; }

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Clip = null;
    }

    public void Add(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d, Blend blend = Blend.Alpha)
    {
        if (runs is [.., var last] && last.Texture == texture && last.Blend == blend && last.Clip == Clip)
        {
            runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            runs.Add(new(texture, blend, Clip, vertices.Count / 4, 1));
        }
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    /// <summary>
    /// A picture around <paramref name="center"/>; <paramref name="right"/> and <paramref name="up"/> reach to its edges.
    /// </summary>
    public void Add(TextureRegion picture, Vector3 center, Vector3 right, Vector3 up, Color color, Blend blend = Blend.Alpha)
    {
        var (texture, first, last) = picture;
        uint packed = color.Packed;
        Add(texture,
            new(center - right + up, first, packed),
            new(center + right + up, new(last.X, first.Y), packed),
            new(center + right - up, last, packed),
            new(center - right - up, new(first.X, last.Y), packed),
            blend);
    }
}
