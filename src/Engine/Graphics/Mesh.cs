namespace Emberhop.Engine;

/// <summary>A mesh's corner. Its colour multiplies the material's; <paramref name="Glow"/> (0 to 1) makes it shine by itself.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Glow = 0, Vector2 Uv = default);

/// <summary>
/// Triangles that never change. Seen from the front, a triangle's corners run clockwise: cross(b - a, c - a) points outward.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    /// <summary>Corners that are alike in every way are kept once, since each corner given to the graphics card is shaded.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = Welded(vertices, indices);
        Bounds = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }

    /// <summary>Keeps the first of each set of like corners, in the order in which they came.</summary>
    static (Vertex[], int[]) Welded(Vertex[] vertices, int[] indices)
    {
        var firstOf = new Dictionary<Vertex, int>(vertices.Length);
        var kept = new List<Vertex>(vertices.Length);
        var newIndex = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!firstOf.TryGetValue(vertices[i], out newIndex[i]))
            {
                firstOf[vertices[i]] = newIndex[i] = kept.Count;
                kept.Add(vertices[i]);
            }
        }
        if (kept.Count == vertices.Length) return (vertices, indices);
        return ([.. kept], [.. indices.Select(index => newIndex[index])]);
    }
}
