namespace Emberhop.Engine;

/// <summary>A* over the areas of a mesh. It leaves in each area's <see cref="NavArea.Visit"/> how that area was reached.</summary>
sealed class AreaSearch
{
    /// <summary>The detour that a walker takes rather than jump.</summary>
    const float JumpCost = 2;

    public struct Visit
    {
        public int Search;
        public bool IsSettled;
        public float Cost, Estimate;
        public Vector3 Entry;

        /// <summary>Null for the area of the start.</summary>
        public NavArea? From;

        /// <summary>The link by which the area was entered; if null, it was by <see cref="Portal"/> of the area before.</summary>
        public NavLink? Link;

        public int Portal;
    }

    readonly PriorityQueue<NavArea, float> open = new(256);
    int search;
    Vector3 goal;

    /// <returns>The goal's area or, if that is null or can't be reached, the area that comes nearest to the goal.</returns>
    public NavArea Run(NavPoint start, Vector3 goal, NavArea? goalArea)
    {
        this.goal = goal;
        search++;
        open.Clear();
        Offer(start.Area, start.Position, cost: 0, from: null);

        var (nearest, least) = (start.Area, float.MaxValue);
        while (open.TryDequeue(out var area, out _))
        {
            if (area == goalArea) return area;
            if (area.Visit.IsSettled) continue;
            area.Visit.IsSettled = true;
            float miss = Vector3.DistanceSquared(area.Clamp(goal), goal);
            if (miss < least) (nearest, least) = (area, miss);
            Expand(area);
        }
        return nearest;
    }

    void Expand(NavArea area)
    {
        var (entry, cost) = (area.Visit.Entry, area.Visit.Cost);
        for (int i = 0; i < area.Portals.Length; i++)
        {
            ref readonly var portal = ref area.Portals[i];
            if (IsSettled(portal.To)) continue;
            var crossing = Crossing(portal, entry);
            Offer(portal.To, crossing, cost + entry.DistanceTo(crossing), area, portal: i);
        }
        foreach (var link in area.Links)
        {
            if (IsSettled(link.End.Area)) continue;
            float length = entry.DistanceTo(link.Start.Position) + link.Start.Position.DistanceTo(link.End.Position);
            Offer(link.End.Area, link.End.Position, cost + length + JumpCost, area, link);
        }
    }

    bool IsSettled(NavArea area) => area.Visit.Search == search && area.Visit.IsSettled;

    void Offer(NavArea area, Vector3 entry, float cost, NavArea? from, NavLink? link = null, int portal = 0)
    {
        float estimate = cost + entry.DistanceTo(goal);
        if (area.Visit.Search == search && area.Visit.Estimate <= estimate) return;
        area.Visit = new() { Search = search, Cost = cost, Estimate = estimate, Entry = entry, From = from, Link = link, Portal = portal };
        open.Enqueue(area, estimate);
    }

    /// <summary>The point of the portal that makes the way from the entry to the goal shortest.</summary>
    Vector3 Crossing(in NavPortal portal, Vector3 entry)
    {
        Vector3 edge = (portal.Right - portal.Left).Flat, toEntry = entry - portal.Left, toGoal = goal - portal.Left;
        float before = MathF.Abs(edge.X * toEntry.Z - edge.Z * toEntry.X), after = MathF.Abs(edge.X * toGoal.Z - edge.Z * toGoal.X);
        var aim = Vector3.Lerp(toEntry, toGoal, before / (before + after + 1e-6f));
        return Vector3.Lerp(portal.Left, portal.Right, Math.Clamp(Vector3.Dot(aim, edge) / edge.LengthSquared(), 0, 1));
    }
}
