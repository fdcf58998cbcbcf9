namespace Emberhop.Engine;

/// <summary>A mesh's corner. Its colour multiplies the material's; <paramref name="Glow"/> (0 to 1) makes it shine by itself.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Glow = 0, Vector2 Uv = default);

/// <summary>
/// Triangles that never change. Seen from the front, a triangle's corners run clockwise: cross(b - a, c - a) points outward.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
