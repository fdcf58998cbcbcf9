namespace Emberhop.Engine;

/// <summary>A point on the mesh, with the area that it lies in.</summary>
readonly record struct NavPoint(Vector3 Position, NavArea Area);

/// <summary>The edge through which one walks into the next area; left and right are as the walker sees them.</summary>
readonly record struct NavPortal(NavArea To, Vector3 Left, Vector3 Right);

/// <summary>A jump or a drop, in one direction.</summary>
sealed record NavLink(NavPoint Start, NavPoint End);

/// <summary>A flat rectangle of the mesh, along the axes when seen from above. Its two-part vectors are x and z.</summary>
sealed class NavArea(Vector2 min, Vector2 max, Vector3 origin, Vector2 slope)
{
    public readonly Vector2 Min = min, Max = max;

    /// <summary>What the current search knows of the area.</summary>
    public AreaSearch.Visit Visit;

    public NavPortal[] Portals { get; set; } = [];

    public List<NavLink> Links { get; } = [];

    public Vector3 At(Vector2 ground) =>
        new(ground.X, origin.Y + slope.X * (ground.X - origin.X) + slope.Y * (ground.Y - origin.Z), ground.Y);

    /// <summary>The point of the area that is nearest when seen from above.</summary>
    public Vector3 Clamp(Vector3 point) => At(Vector2.ClampNative(new(point.X, point.Z), Min, Max));

    /// <summary>How far one can go from a point of the area along a level unit direction without leaving it.</summary>
    public float RoomAhead(Vector3 from, Vector3 direction) => MathF.Min(
        direction.X == 0 ? float.MaxValue : ((direction.X > 0 ? Max.X : Min.X) - from.X) / direction.X,
        direction.Z == 0 ? float.MaxValue : ((direction.Z > 0 ? Max.Y : Min.Y) - from.Z) / direction.Z);
}
