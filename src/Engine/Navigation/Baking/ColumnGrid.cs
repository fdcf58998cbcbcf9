namespace Emberhop.Engine;

/// <summary>Square columns over a stretch of ground, numbered row by row.</summary>
readonly record struct ColumnGrid(float MinX, float MinZ, float Cell, int Width, int Depth)
{
    public int Count => Width * Depth;

    /// <summary>Leaves a border of unused columns, so that every used one has all its neighbours.</summary>
    public static ColumnGrid Around(Bounds bounds, float cell)
    {
        if (bounds == Bounds.Empty) bounds = default;
        float minX = (MathF.Floor(bounds.Min.X / cell) - 1) * cell, minZ = (MathF.Floor(bounds.Min.Z / cell) - 1) * cell;
        return new(minX, minZ, cell, (int)((bounds.Max.X - minX) / cell) + 3, (int)((bounds.Max.Z - minZ) / cell) + 3);
    }

    public int ColumnX(float x) => Math.Clamp((int)((x - MinX) / Cell), 0, Width - 1);

    public int ColumnZ(float z) => Math.Clamp((int)((z - MinZ) / Cell), 0, Depth - 1);

    /// <summary>A point outside the grid counts as being in its border.</summary>
    public int ColumnAt(float x, float z) => ColumnZ(z) * Width + ColumnX(x);

    public float CentreX(int x) => MinX + (x + 0.5f) * Cell;

    public float CentreZ(int z) => MinZ + (z + 0.5f) * Cell;
}
