/*
 * Collects vertices and triangle indices in two lists that grow together. Grid and Face add
 * vertices first and then pass their numbers to Triangle, which settles the winding from the
 * normals, so normals must be in place by then. Painted and Changed rework vertices in place,
 * while Faceted returns a new surface. Append copies finished geometry in under a placement, and
 * is how shapes end up merged in one surface.
 */
namespace Emberhop.Engine;

/// <summary>The triangles of a shape in the making. Each is wound to agree with its normals; those without area are dropped.</summary>
sealed class Surface
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int Add(Vector3 position, Vector3 normal)
    {
        Vertices.Add(new(position, normal, 0));
        return Vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        Vector3 facing = Facing(a, b, c);
        // The cross product's length is twice the triangle's area. Slivers arise where a grid row
        // shrinks to a point, as at a ball's poles.
        if (facing.LengthSquared() < 1e-14f) return;
        // Callers may give corners in either order: if the face points against its summed normals,
        // b and c swap.
        bool agrees = Vector3.Dot(facing, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>A sheet of quads; if <paramref name="wraps"/>, its last column joins its first.</summary>
    public Surface Grid(int rows, int columns, bool wraps, Func<int, int, (Vector3 Position, Vector3 Normal)> corner)
    {
        int first = Vertices.Count;
        for (int i = 0; i < rows * columns; i++)
        {
            var (position, normal) = corner(i / columns, i % columns);
            Add(position, normal);
        }
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                // The modulo closes the seam without extra vertices: with 4 wrapped columns,
                // column 3 joins left 3 to right 0.
                int left = first + row * columns + column, right = first + row * columns + (column + 1) % columns;
                Triangle(left, right, right + columns);
                Triangle(left, right + columns, left + columns);
            }
        }
        return this;
    }

    /// <summary>A flat face inside <paramref name="outline"/>, which <paramref name="place"/> lays into space.</summary>
    public Surface Face(Vector2[] outline, Vector3 normal, Func<Vector2, Vector3> place)
    {
        int first = Vertices.Count;
        foreach (Vector2 point in outline) Add(place(point), normal);
        foreach (var (a, b, c) in Polygons.Triangulate(outline)) Triangle(first + a, first + b, first + c);
        return this;
    }

    public Surface Painted(Paint paint)
    {
        // Needs at least one vertex, since Min and Max throw on none. A flat shape has height 0
        // and takes the top colour.
        float bottom = Vertices.Min(vertex => vertex.Position.Y), height = Vertices.Max(vertex => vertex.Position.Y) - bottom;
        return Changed(vertex => vertex with
        {
            Color = Color.Lerp(paint.Bottom, paint.Top, height > 0 ? (vertex.Position.Y - bottom) / height : 1).Packed,
        });
    }

    /// <summary>
    /// Indices stay untouched, so a change that mirrors positions would leave the winding reversed.
    /// </summary>
    public Surface Changed(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < Vertices.Count; i++) Vertices[i] = change(Vertices[i]);
        return this;
    }

    /// <summary>The same triangles, each lit as a flat face.</summary>
    public Surface Faceted()
    {
        var flat = new Surface();
        for (int i = 0; i < Indices.Count; i++)
        {
            // Corners 6, 7 and 8 all give 6, so the three share one normal but no vertex.
            int first = i - i % 3;
            Vector3 normal = Vector3.Normalize(Facing(Indices[first], Indices[first + 1], Indices[first + 2]));
            flat.Vertices.Add(Vertices[Indices[i]] with { Normal = normal });
            flat.Indices.Add(i);
        }
        return flat;
    }

    public Surface Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 placement)
    {
        // A shape that is scaled to nothing cannot be seen.
        if (!Matrix4x4.Invert(placement, out Matrix4x4 inverse)) return this;
        // The inverse transpose keeps normals perpendicular to their faces under uneven scaling.
        var forNormals = Matrix4x4.Transpose(inverse);
        // A mirroring placement has a negative determinant and reverses winding; flip then reads
        // each triangle's corners as 0, 2, 1 to restore it.
        int first = Vertices.Count, flip = placement.GetDeterminant() < 0 ? 1 : 0;
        foreach (Vertex vertex in vertices)
        {
            Vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            });
        }
        for (int i = 0; i < indices.Length; i += 3)
            Indices.AddRange(first + indices[i], first + indices[i + 1 + flip], first + indices[i + 2 - flip]);
        return this;
    }

    Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
