using System.Runtime.CompilerServices;

namespace Emberhop.Engine;

/// <summary>The floors next to one: toward +x, +z, -x and -z, each 0 where a walker can't step that way.</summary>
[InlineArray(4)]
struct Sides
{
    public const int East = 0, North = 1;

    int first;
}

/// <summary>The top of a slab, where there is room to stand.</summary>
struct Floor
{
    public Vector3 Centre;
    public Vector2 Slope;
    public float Ceiling;
    public Sides Next;

    /// <summary>Floors that can be walked between share this number. It is 0 for those too near an edge or a wall.</summary>
    public int Island;
}

/// <summary>The second step of a bake: where one can stand, what lies next to what, and what is too near an edge.</summary>
sealed class FloorField
{
    readonly NavSettings settings;
    readonly Floor[] floors;
    readonly int[] firstInColumn;

    public FloorField(SolidField solids, NavSettings settings)
    {
        this.settings = settings;
        Grid = solids.Grid;
        floors = new Floor[solids.LastSlab + 1];
        firstInColumn = new int[Grid.Count + 1];
        FindFloors(solids);
        Connect();
        NumberIslands(FindMargin());
    }

    public ColumnGrid Grid { get; }

    /// <summary>Floors are numbered from 1 up to, but not including, this. Floor 0 stands for none, and is on no island.</summary>
    public int End => firstInColumn[^1];

    /// <summary>The width of the strip along edges and walls that belongs to no island.</summary>
    public float Margin => MarginCells * Grid.Cell;

    int MarginCells => Math.Max(1, (int)MathF.Ceiling(settings.Radius / Grid.Cell));

    public ref readonly Floor this[int floor] => ref floors[floor];

    /// <summary>The column's highest floor that is not above <paramref name="height"/>, or 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Below(int column, float height)
    {
        for (int i = firstInColumn[column + 1] - 1; i >= firstInColumn[column]; i--)
        {
            if (floors[i].Centre.Y <= height) return i;
        }
        return 0;
    }

    /// <summary>The next floor that way, or 0 where the island ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Beside(int floor, int side) => floors[floor].Next[side] is var next && floors[next].Island != 0 ? next : 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindFloors(SolidField solids)
    {
        int count = 1;
        for (int column = 0; column < Grid.Count; column++)
        {
            firstInColumn[column] = count;
            for (int i = solids.Lowest(column); i != 0; i = solids[i].Above)
            {
                ref readonly var slab = ref solids[i];
                float ceiling = slab.Above == 0 ? float.MaxValue : solids[slab.Above].Bottom;
                if (!slab.IsWalkable || ceiling - slab.Top < settings.Height) continue;
                var centre = new Vector3(Grid.CentreX(column % Grid.Width), slab.Top, Grid.CentreZ(column / Grid.Width));
                floors[count++] = new() { Centre = centre, Slope = slab.Slope, Ceiling = ceiling };
            }
        }
        firstInColumn[^1] = count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Connect()
    {
        float step = MathF.Max(settings.StepHeight, Grid.Cell * MathF.Tan(float.DegreesToRadians(settings.MaxSlope)));
        for (int column = 0; column < Grid.Count; column++)
        {
            for (int i = firstInColumn[column]; i < firstInColumn[column + 1]; i++)
            {
                Join(i, Sides.East, column + 1, step);
                Join(i, Sides.North, column + Grid.Width, step);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Join(int index, int side, int nextColumn, float step)
    {
        ref var floor = ref floors[index];
        int nextIndex = Below(nextColumn, floor.Centre.Y + step);
        ref var next = ref floors[nextIndex];
        float headroom = MathF.Min(floor.Ceiling, next.Ceiling) - MathF.Max(floor.Centre.Y, next.Centre.Y);
        if (nextIndex == 0 || floor.Centre.Y - next.Centre.Y > step || headroom < settings.Height) return;
        floor.Next[side] = nextIndex;
        next.Next[side + 2] = index;
    }

    /// <summary>Marks the floors along edges and walls, ring by ring. The first ring counts diagonals, which rounds off corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool[] FindMargin()
    {
        var margin = new bool[End];
        margin[0] = true;
        for (int ring = 0; ring < MarginCells; ring++)
        {
            bool[] outer = [.. margin];
            for (int i = 1; i < margin.Length; i++)
            {
                for (int side = 0; side < 4; side++)
                {
                    int next = floors[i].Next[side];
                    margin[i] |= outer[next] || (ring == 0 && floors[next].Next[(side + 1) % 4] == 0);
                }
            }
        }
        return margin;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void NumberIslands(bool[] margin)
    {
        var open = new Stack<int>();
        for (int seed = 1; seed < margin.Length; seed++)
        {
            if (margin[seed] || floors[seed].Island != 0) continue;
            floors[seed].Island = seed;
            for (open.Push(seed); open.TryPop(out int i);)
            {
                foreach (int next in floors[i].Next)
                {
                    if (margin[next] || floors[next].Island != 0) continue;
                    floors[next].Island = seed;
                    open.Push(next);
                }
            }
        }
    }
}
