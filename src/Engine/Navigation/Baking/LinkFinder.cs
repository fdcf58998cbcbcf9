/*
 * Works in two passes. First, LookAround sends Look along headings from the open sides of each
 * floor that has an island, and Look files possible jumps in candidates by their length. AddLinks
 * then reads those lists from shortest to longest, and Keep accepts a jump only if none already
 * kept between the same islands is too close and its arc is clear. Collecting must finish before
 * keeping starts, or a long jump could crowd out a shorter one found later.
 */
using System.Runtime.CompilerServices;

namespace Emberhop.Engine;

/// <summary>
/// The last step of a bake: looks out and down from every edge for somewhere to land, and keeps the shortest jumps that are
/// clear of solids and spread out. A climb is a drop taken the other way.
/// </summary>
sealed class LinkFinder(SolidField solids, FloorField floors, NavSettings settings)
{
    const int Directions = 16;
    const float Spacing = 2.5f;

    /// <summary>Between two floors, of which the first is not the lower by more than a step.</summary>
    readonly record struct Jump(int From, int To);

    static readonly Vector2[] headings =
        [.. Enumerable.Range(0, Directions).Select(i => new Vector2(float.CosPi(2f * i / Directions), float.SinPi(2f * i / Directions)))];

    readonly ColumnGrid grid = floors.Grid;

    /// <summary>Sorted by their length in cells.</summary>
    readonly List<Jump>[] candidates =
        [.. Enumerable.Range(0, (int)((settings.MaxGap + 2 * floors.Margin) / floors.Grid.Cell) + 3).Select(_ => new List<Jump>())];

    readonly Dictionary<long, List<Jump>> keptBetweenIslands = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddLinks(AreaBuilder areas)
    {
        // Floor 0 stands for no floor, so counting starts at 1.
        for (int i = 1; i < floors.End; i++)
        {
            if (floors[i].Island != 0) LookAround(i);
        }
        foreach (var ofOneLength in candidates)
        {
            foreach (var jump in ofOneLength)
            {
                if (!Keep(jump)) continue;
                NavPoint from = new(floors[jump.From].Centre, areas.AreaOf(jump.From)),
                    to = new(floors[jump.To].Centre, areas.AreaOf(jump.To));
                from.Area.Links.Add(new(from, to));
                if (IsTwoWay(jump)) to.Area.Links.Add(new(to, from));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void LookAround(int floor)
    {
        const int perSide = Directions / 4;
        int looked = 0;
        for (int side = 0; side < 4; side++)
        {
            if (floors.Beside(floor, side) != 0) continue;
            // An open side gets five headings, up to 45 degrees either way, so adjoining sides
            // share a diagonal, which the bits of looked keep from being searched twice. Side 1
            // covers headings 2 to 6, centred on +z, so sides must be numbered in the order that
            // the headings turn.
            for (int turn = -perSide / 2; turn <= perSide / 2; turn++)
            {
                int direction = (side * perSide + turn + Directions) % Directions;
                if ((looked & 1 << direction) == 0) Look(floor, headings[direction]);
                looked |= 1 << direction;
            }
        }
    }

    /// <summary>Proposes the first landing along the heading, and after it each one that is higher than the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Look(int from, Vector2 heading)
    {
        var start = floors[from].Centre;
        float level = start.Y + settings.StepHeight, lowest = start.Y - MathF.Max(settings.MaxDrop, settings.MaxClimb), walked = start.Y;
        // With a margin of 0.5 and cells of 0.25 this is 5, so landings 1 to 4 cells away are
        // passed over.
        int shortest = (int)(2 * floors.Margin / grid.Cell) + 1;
        bool isWalk = true;
        for (int length = 1; length < candidates.Length; length++)
        {
            int column = grid.ColumnAt(start.X + heading.X * length * grid.Cell, start.Z + heading.Y * length * grid.Cell);
            if (!solids.IsOpen(column, start.Y + JumpArc.Lift, start.Y + settings.Height)) return;

            int to = floors.Below(column, level);
            float height = floors[to].Centre.Y;
            // One gap or ledge clears this for the rest of the heading, so the same island can
            // still be a landing beyond a gap, but not where one could simply walk.
            isWalk &= to != 0 && MathF.Abs(height - walked) <= settings.StepHeight;
            walked = height;
            if (floors[to].Island == 0 || height < lowest) continue;
            if (isWalk && floors[to].Island == floors[from].Island) return;
            if (length < shortest) continue;

            candidates[length].Add(new(from, to));
            // From a start at 5 with steps of 0.4, a landing at 2 raises the bar to 2.4; one at
            // 4.8 raises it to 5.2 and ends the look.
            lowest = height + settings.StepHeight;
            if (lowest >= start.Y) return;
        }
    }

    /// <summary>
    /// By default a drop of 3 also gets the way back up, being within the climb of 3.1; a drop of 5
    /// leads only down.
    /// </summary>
    bool IsTwoWay(Jump jump) => floors[jump.From].Centre.Y - floors[jump.To].Centre.Y <= MathF.Max(settings.MaxClimb, settings.StepHeight);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Keep(Jump jump)
    {
        int one = floors[jump.From].Island, other = floors[jump.To].Island;
        // The smaller island goes first so that both orders share a key, and the sign keeps
        // one-way and two-way jumps from crowding each other out. With End at 100, islands 7 and 3
        // give 307, or -307 if one-way.
        long islands = ((long)Math.Min(one, other) * floors.End + Math.Max(one, other)) * (IsTwoWay(jump) ? 1 : -1);
        if (!keptBetweenIslands.TryGetValue(islands, out var kept)) keptBetweenIslands[islands] = kept = [];
        foreach (var known in kept)
        {
            if (AreClose(known.From, jump.From) || AreClose(known.To, jump.To)) return false;
            if (AreClose(known.From, jump.To) && AreClose(known.To, jump.From)) return false;
        }
        // Comes before the jump is recorded, so that a blocked one does not rule out a longer one
        // nearby.
        if (!IsClear(new(floors[jump.From].Centre, floors[jump.To].Centre))) return false;
        kept.Add(jump);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool AreClose(int one, int other) => Vector3.DistanceSquared(floors[one].Centre, floors[other].Centre) < Spacing * Spacing;

    /// <summary>Whether a body, three columns wide, passes along the arc.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool IsClear(JumpArc arc)
    {
        // A jump of 3 over cells of 0.25 gives 20 samples, of which the 19 between the ends are
        // tested.
        int samples = 8 + (int)(arc.Start.DistanceTo(arc.End) / grid.Cell);
        for (int i = 1; i < samples; i++)
        {
            var feet = arc.At((float)i / samples);
            for (int around = 0; around < 9; around++)
            {
                int column = grid.ColumnAt(feet.X + (around % 3 - 1) * grid.Cell, feet.Z + (around / 3 - 1) * grid.Cell);
                // Whatever stays within a step above the feet does not block. The arc is the same
                // curve both ways, so one test also covers the link back.
                if (!solids.IsOpen(column, feet.Y + settings.StepHeight, feet.Y + settings.Height)) return false;
            }
        }
        return true;
    }
}
