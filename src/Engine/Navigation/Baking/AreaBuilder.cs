using System.Runtime.CompilerServices;

namespace Emberhop.Engine;

/// <summary>The third step of a bake: gathers floors into flat rectangles and finds the portals between them.</summary>
sealed class AreaBuilder
{
    const int LongestSide = 32;
    const float Flatness = 0.04f;

    /// <summary>A rectangle of floors: the one in its south-west corner, and how many there are each way.</summary>
    record struct Patch(int Corner, int Width, int Depth);

    readonly FloorField floors;
    readonly NavArea?[] areaOfFloor;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public AreaBuilder(FloorField floors)
    {
        this.floors = floors;
        areaOfFloor = new NavArea?[floors.End];
        List<Patch> patches = [];
        for (int i = 1; i < floors.End; i++)
        {
            if (floors[i].Island == 0 || areaOfFloor[i] is not null) continue;
            patches.Add(Grow(i));
            Claim(patches[^1]);
        }
        foreach (var patch in patches) AddPortals(patch);
    }

    public List<NavArea> Areas { get; } = [];

    /// <summary>For a floor on an island.</summary>
    public NavArea AreaOf(int floor) => areaOfFloor[floor]!;

    /// <summary>Grows east and north in turn, which gives squarer areas, and so better paths, than whole rows would.</summary>
    Patch Grow(int corner)
    {
        var patch = new Patch(corner, 1, 1);
        int southEast = corner, northWest = corner;
        for (bool east = true, north = true; east || north;)
        {
            east = east && patch.Width < LongestSide && CanTake(corner, southEast, Sides.East, Sides.North, patch.Depth);
            if (east) (southEast, patch.Width) = (floors.Beside(southEast, Sides.East), patch.Width + 1);
            north = north && patch.Depth < LongestSide && CanTake(corner, northWest, Sides.North, Sides.East, patch.Width);
            if (north) (northWest, patch.Depth) = (floors.Beside(northWest, Sides.North), patch.Depth + 1);
        }
        return patch;
    }

    /// <summary>Whether the floors beyond an edge are all free, joined to each other and in the plane of the corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool CanTake(int corner, int edge, int outward, int along, int length)
    {
        ref readonly var origin = ref floors[corner];
        for (int beyond = floors.Beside(edge, outward); length > 0; length--)
        {
            if (beyond == 0 || beyond != floors.Beside(edge, outward) || areaOfFloor[beyond] is not null) return false;
            var offset = floors[beyond].Centre - origin.Centre;
            if (MathF.Abs(offset.Y - origin.Slope.X * offset.X - origin.Slope.Y * offset.Z) > Flatness) return false;
            (edge, beyond) = (floors.Beside(edge, along), floors.Beside(beyond, along));
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Claim(Patch patch)
    {
        ref readonly var corner = ref floors[patch.Corner];
        float cell = floors.Grid.Cell;
        var min = new Vector2(corner.Centre.X - cell / 2, corner.Centre.Z - cell / 2);
        var area = new NavArea(min, min + new Vector2(patch.Width, patch.Depth) * cell, corner.Centre, corner.Slope);
        Areas.Add(area);
        for (int z = 0, row = patch.Corner; z < patch.Depth; z++, row = floors.Beside(row, Sides.North))
        {
            for (int x = 0, i = row; x < patch.Width; x++, i = floors.Beside(i, Sides.East)) areaOfFloor[i] = area;
        }
    }

    /// <summary>Goes round the patch with its inside on the left, so that each portal is met from its right end to its left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddPortals(Patch patch)
    {
        var area = AreaOf(patch.Corner);
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y), area.Min];
        List<NavPortal> portals = [];
        for (int along = 0, floor = patch.Corner; along < 4; along++)
        {
            int outward = (along + 3) % 4, length = along % 2 == 0 ? patch.Width : patch.Depth;
            Vector2 start = corners[along], stride = (corners[along + 1] - start) / length;
            for (int i = 0, runStart = 0; i < length; i++)
            {
                var beyond = areaOfFloor[floors.Beside(floor, outward)];
                bool isLast = i == length - 1;
                if (!isLast) floor = floors.Beside(floor, along);
                if (!isLast && areaOfFloor[floors.Beside(floor, outward)] == beyond) continue;
                if (beyond is not null) portals.Add(new(beyond, beyond.At(start + stride * (i + 1)), beyond.At(start + stride * runStart)));
                runStart = i + 1;
            }
        }
        area.Portals = [.. portals];
    }
}
