namespace Emberhop.Engine;

/// <summary>Where a walker's feet can be, on any number of storeys, and the jumps between those places.</summary>
public sealed class NavMesh
{
    /// <summary>An end of a path that is farther than this from the mesh is not on it.</summary>
    const float SnapDistance = 2;

    readonly AreaIndex index;
    readonly AreaSearch search = new();
    readonly Funnel funnel = new();

    NavMesh(List<NavArea> areas) => index = new(areas);

    public static NavMesh Bake(IEnumerable<ConvexSolid> solids, NavSettings settings)
    {
        var field = new SolidField([.. solids.Where(solid => solid.HasVolume)], settings);
        var floors = new FloorField(field, settings);
        var areas = new AreaBuilder(floors);
        new LinkFinder(field, floors, settings).AddLinks(areas);
        return new(areas.Areas);
    }

    /// <summary>The nearest point of the mesh, if one is less than <paramref name="within"/> away.</summary>
    public Vector3? Nearest(Vector3 point, float within) => Locate(point, within)?.Position;

    /// <summary>
    /// Fills <paramref name="path"/>. If the goal can't be reached, the path is partial and ends as near to it as one can get.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Locate(from, SnapDistance) is { } start) FindPath(start, to, path);
    }

    internal NavPoint? Locate(Vector3 point, float within) => index.Nearest(point, within);

    internal void FindPath(NavPoint start, Vector3 to, NavPath path)
    {
        path.Clear();
        if (!to.IsReal)
        {
            Log.Error("A path was asked for to a point that is not finite.");
            return;
        }
        var goal = Locate(to, SnapDistance);
        var last = search.Run(start, goal?.Position ?? to, goal?.Area);
        funnel.Pull(start, new(last.Clamp(goal?.Position ?? to), last), path);
        path.Status = last == goal?.Area ? NavPathStatus.PathComplete : NavPathStatus.PathPartial;
    }
}
