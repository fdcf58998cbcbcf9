using System.Runtime.CompilerServices;

namespace Emberhop.Engine;

/// <summary>A solid stretch of one column.</summary>
struct Slab
{
    public float Bottom, Top;

    /// <summary>The rise of the top for each unit along x and along z.</summary>
    public Vector2 Slope;

    public bool IsWalkable;

    /// <summary>The next slab up in the column, or 0.</summary>
    public int Above;
}

/// <summary>The first step of a bake: a map's solids cut into columns of slabs.</summary>
sealed class SolidField
{
    const float FinestCell = 0.25f;
    const int MostColumns = 500_000;

    readonly NavSettings settings;
    readonly int[] lowest;
    Slab[] slabs = new Slab[4096];

    public SolidField(IReadOnlyList<ConvexSolid> solids, NavSettings settings)
    {
        this.settings = settings;
        var bounds = solids.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid.Bounds));
        float ground = solids.Count == 0 ? 0 : bounds.Size.X * bounds.Size.Z;
        Grid = ColumnGrid.Around(bounds, MathF.Max(FinestCell, MathF.Sqrt(ground / MostColumns)));
        lowest = new int[Grid.Count];
        foreach (var solid in solids) Add(solid);
    }

    public ColumnGrid Grid { get; }

    /// <summary>Slabs are numbered from 1 up to this.</summary>
    public int LastSlab { get; private set; }

    public ref readonly Slab this[int slab] => ref slabs[slab];

    /// <summary>The column's lowest slab, or 0.</summary>
    public int Lowest(int column) => lowest[column];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsOpen(int column, float bottom, float top)
    {
        for (int i = lowest[column]; i != 0 && slabs[i].Bottom < top; i = slabs[i].Above)
        {
            if (slabs[i].Top > bottom) return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Add(ConvexSolid solid)
    {
        float leastUpright = MathF.Cos(float.DegreesToRadians(settings.MaxSlope));
        int firstX = Grid.ColumnX(solid.Bounds.Min.X), lastX = Grid.ColumnX(solid.Bounds.Max.X);
        for (int z = Grid.ColumnZ(solid.Bounds.Min.Z), lastZ = Grid.ColumnZ(solid.Bounds.Max.Z); z <= lastZ; z++)
        {
            for (int x = firstX; x <= lastX; x++)
            {
                // A solid that only grazes a column blocks it, so that thin walls count, but gives no foothold there.
                bool centred = solid.Pierce(Grid.CentreX(x), Grid.CentreZ(z), 0, out float bottom, out float top, out var normal);
                if (!centred && !solid.Pierce(Grid.CentreX(x), Grid.CentreZ(z), Grid.Cell * 0.49f, out bottom, out top, out normal))
                    continue;
                Insert(z * Grid.Width + x, new()
                {
                    Bottom = bottom,
                    Top = top,
                    Slope = new Vector2(normal.X, normal.Z) / -normal.Y,
                    IsWalkable = centred && normal.Y >= leastUpright,
                });
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Insert(int column, Slab slab)
    {
        if (++LastSlab == slabs.Length) Array.Resize(ref slabs, slabs.Length * 2);
        ref int place = ref lowest[column];
        while (place != 0 && slabs[place].Top < slab.Bottom) place = ref slabs[place].Above;
        for (; place != 0 && slabs[place].Bottom <= slab.Top; place = slabs[place].Above) slab = Merged(slab, slabs[place]);
        slab.Above = place;
        slabs[place = LastSlab] = slab;
    }

    /// <summary>The higher top wins, unless it is a mere lip on a floor.</summary>
    Slab Merged(Slab one, Slab other)
    {
        var (high, low) = one.Top >= other.Top ? (one, other) : (other, one);
        bool isLip = low.IsWalkable && !high.IsWalkable && high.Top - low.Top <= settings.StepHeight;
        return (isLip ? low : high) with { Bottom = MathF.Min(one.Bottom, other.Bottom) };
    }
}
