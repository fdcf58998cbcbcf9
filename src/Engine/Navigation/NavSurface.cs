namespace Emberhop.Engine;

/// <summary>On a map's root: when it wakes, it bakes the scene's mesh from the fixed, solid colliders below it.</summary>
public sealed class NavSurface : Component
{
    NavMesh? baked;

    public NavSettings Settings { get; init; } = new();

    /// <summary>A mesh of the map as it stands, which does not become the scene's. The map may still be a draft.</summary>
    public NavMesh Bake(NavSettings settings)
    {
        List<ConvexSolid> solids = [];
        Gather(Transform, solids, []);
        return NavMesh.Bake(solids, settings);
    }

    protected override void OnWake() => Navigation.Mesh = baked = Bake(Settings);

    protected override void OnDestroy()
    {
        if (Navigation.Mesh == baked) Navigation.Mesh = null;
    }

    static void Gather(Transform part, List<ConvexSolid> solids, List<Vector3> corners)
    {
        if (!part.GameObject.IsActiveSelf || part.Find<Rigidbody>() is not null) return;
        foreach (var component in part.GameObject.ComponentList)
        {
            if (component is not Collider { Enabled: true, IsTrigger: false, BakeIntoNavigation: true } collider) continue;
            corners.Clear();
            collider.AppendTriangles(corners);
            solids.Add(new(corners));
        }
        foreach (var child in part.ChildList) Gather(child, solids, corners);
    }
}
