namespace Emberhop.Engine;

/// <summary>The scene's mesh, and the step that moves the agents on it.</summary>
public static class Navigation
{
    static readonly PerLaunch<NavMesh?> mesh = new();
    static readonly PerLaunch<List<NavAgent>> agents = new(() => []);

    /// <summary>Set by the map's <see cref="NavSurface"/>.</summary>
    public static NavMesh? Mesh
    {
        get => mesh.Value;
        set
        {
            mesh.Value = value;
            foreach (var agent in Agents) agent.Unseat();
        }
    }

    /// <summary>Those that are switched on.</summary>
    internal static List<NavAgent> Agents => agents.Value;

    /// <summary>The nearest point of the scene's mesh, if one is less than <paramref name="within"/> away.</summary>
    public static Vector3? Nearest(Vector3 point, float within) => Mesh?.Nearest(point, within);

    internal static void Step()
    {
        var all = Agents;
        for (int i = 0; i < all.Count; i++)
        {
            for (int j = i + 1; j < all.Count; j++) Crowding.KeepApart(all[i], all[j]);
        }
        foreach (var agent in all) agent.Step(Time.Delta);
    }
}
