namespace Emberhop.Engine.Tests;

/// <summary>A map of boxes.</summary>
sealed class Terrain
{
    public GameObject Root { get; } = new GameObject("Map").With(new NavSurface());

    /// <summary>Whether the point is inside a box of the map that was built.</summary>
    public static bool Holds(Vector3 point) => Physics.OverlapSphere(point, 0.01f, [], Layer.Ground).Count > 0;

    /// <param name="top">The middle of the upper face.</param>
    public Terrain Box(Vector3 top, Vector3 size, Vector3 euler = default)
    {
        var box = Root.Child("Box", top).With(new BoxCollider { Size = size, Center = Vector3.Down * size.Y / 2 });
        (box.Layer, box.Transform.LocalEuler) = (Layer.Ground, euler);
        return this;
    }

    /// <summary>Puts the map into the scene, which bakes it.</summary>
    public NavMesh Build()
    {
        Root.Transform.SetParent(Scenes.Root.Transform);
        return Navigation.Mesh!;
    }
}
