namespace Emberhop.Desktop;

/// <summary>A mesh with only the detail that shows in a coarse shadow map: all corners within one cell of a grid become one.</summary>
static class ShadowShape
{
    const float SmallThing = 4, FineCell = 0.13f, CoarseCell = 0.4f;

    public static (Vector3[] Corners, int[] Indices) Of(Mesh mesh, bool simplified)
    {
        float cell = !simplified ? 0.005f : mesh.Bounds.Size.Length() < SmallThing ? FineCell : CoarseCell;
        Dictionary<Vector3, int> cornerOfCell = [];
        List<(Vector3 Sum, float Lowest, int Count)> corners = [];
        var merged = new int[mesh.Vertices.Length];
        for (int i = 0; i < merged.Length; i++)
        {
            var at = mesh.Vertices[i].Position;
            if (cornerOfCell.TryAdd(Vector3.Round(at / cell), corners.Count)) corners.Add((Vector3.Zero, at.Y, 0));
            var (sum, lowest, count) = corners[merged[i] = cornerOfCell[Vector3.Round(at / cell)]];
            corners[merged[i]] = (sum + at, MathF.Min(lowest, at.Y), count + 1);
        }

        List<int> indices = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            if (a != b && b != c && a != c) indices.AddRange(a, b, c);
        }

        // A corner that rose above the real floor would shade it.
        return ([.. corners.Select(corner => (corner.Sum / corner.Count).WithY(corner.Lowest))], [.. indices]);
    }
}
