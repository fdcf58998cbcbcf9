namespace Emberhop.Engine;

/// <summary>Turns the chain of areas that a search has left into corners, by pulling each stretch between jumps straight.</summary>
sealed class Funnel
{
    readonly Stack<NavArea> chain = new(64);
    readonly List<NavPortal> portals = new(64);

    public void Pull(NavPoint start, NavPoint end, NavPath path)
    {
        var corners = path.CornerList;
        for (var area = end.Area; area.Visit.From is { } before; area = before) chain.Push(area);
        corners.Add(new(start));
        while (chain.TryPop(out var area))
        {
            if (area.Visit.Link is { } link)
            {
                WalkTo(link.Start, corners);
                corners.Add(new(link.End, isLanding: true));
            }
            else portals.Add(area.Visit.From!.Portals[area.Visit.Portal]);
        }
        WalkTo(end, corners);
    }

    /// <summary>Adds the corners from the last one, through the portals gathered since, to <paramref name="end"/>.</summary>
    void WalkTo(NavPoint end, List<NavCorner> corners)
    {
        int first = corners.Count;
        portals.Add(new(end.Area, end.Position, end.Position));
        for (int next = 0; FindTurn(corners[^1].Position, ref next) is { } turn;) Add(turn, first, corners);
        Add(end, first, corners);
        portals.Clear();
    }

    /// <summary>The chain of areas is not always the straightest one, so corners that can be walked past are dropped.</summary>
    static void Add(NavPoint point, int first, List<NavCorner> corners)
    {
        while (corners.Count > first && corners[^2].Point.Sees(point)) corners.RemoveAt(corners.Count - 1);
        corners.Add(new(point));
    }

    /// <summary>Narrows the view from the apex portal by portal, until one of its sides crosses the other: there the way turns.</summary>
    NavPoint? FindTurn(Vector3 apex, ref int next)
    {
        Vector3 left = apex, right = apex;
        for (int i = next, leftAt = i, rightAt = i; i < portals.Count; i++)
        {
            var portal = portals[i];
            if (Side(apex, right, portal.Right) <= 0)
            {
                if (Side(apex, left, portal.Right) < 0) return Turn(left, leftAt, out next);
                (right, rightAt) = (portal.Right, i);
            }
            if (Side(apex, left, portal.Left) >= 0)
            {
                if (Side(apex, right, portal.Left) > 0) return Turn(right, rightAt, out next);
                (left, leftAt) = (portal.Left, i);
            }
        }
        return null;
    }

    NavPoint Turn(Vector3 at, int portal, out int next)
    {
        next = portal + 1;
        return new(at, portals[portal].To);
    }

    /// <summary>Positive when the point lies to the right of the line from the apex, seen from above.</summary>
    static float Side(Vector3 apex, Vector3 through, Vector3 point) =>
        (through.Z - apex.Z) * (point.X - apex.X) - (through.X - apex.X) * (point.Z - apex.Z);
}
