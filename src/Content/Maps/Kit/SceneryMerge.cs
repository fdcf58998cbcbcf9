namespace Emberhop.Content;

/// <summary>Merges pieces of scenery in the order in which they hide one another, so that what is covered is never shaded.</summary>
static class SceneryMerge
{
    const float FlatHeight = 0.3f;

    /// <summary>Markings on the ground come first, the latest on top; the rest goes from near to far, as maps are seen along +z.</summary>
    public static Mesh Of(IEnumerable<Mesh> pieces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var piece in pieces.Reverse().OrderBy(piece => piece.Bounds.Size.Y < FlatHeight ? float.MinValue : piece.Bounds.Center.Z))
        {
            // A piece is described from the ground up, so its triangles are taken from the last.
            for (int i = piece.Indices.Length - 3; i >= 0; i -= 3)
            {
                foreach (int corner in piece.Indices.Slice(i, 3)) indices.Add(vertices.Count + corner);
            }
            vertices.AddRange(piece.Vertices);
        }
        return new([.. vertices], [.. indices]);
    }
}
