namespace Emberhop.Engine;

public enum NavPathStatus
{
    PathComplete,

    /// <summary>The goal can't be reached: the path ends as near to it as one can get.</summary>
    PathPartial,

    /// <summary>There is no path, as the start is not on the mesh.</summary>
    PathInvalid,
}

/// <summary>A point at which a path starts, turns, takes off, lands or ends.</summary>
public readonly struct NavCorner
{
    internal NavCorner(NavPoint point, bool isLanding = false) => (Point, IsLanding) = (point, isLanding);

    public Vector3 Position => Point.Position;

    /// <summary>Whether the way here from the corner before is a jump or a drop.</summary>
    public bool IsLanding { get; }

    internal NavPoint Point { get; }
}

/// <summary>A way over the mesh. Keep one and have it filled again, and finding paths allocates nothing.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; } = NavPathStatus.PathInvalid;

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<NavCorner> Corners => CornerList;

    internal List<NavCorner> CornerList { get; } = new(32);

    /// <summary>The length from one corner to the end.</summary>
    public float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < CornerList.Count; i++) length += CornerList[i - 1].Position.DistanceTo(CornerList[i].Position);
        return length;
    }

    internal void Clear()
    {
        CornerList.Clear();
        Status = NavPathStatus.PathInvalid;
    }
}
