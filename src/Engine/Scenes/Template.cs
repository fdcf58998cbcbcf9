namespace Emberhop.Engine;

/// <summary>A recipe for an object. Every copy is built whole before any of it wakes.</summary>
public class Template(string name, Action<GameObject> build)
{
    public string Name => name;

    /// <summary>The same recipe with one more step.</summary>
    public Template Extended(Action<GameObject> addition) => new(name, build + addition);

    /// <summary>A copy that is not in the scene yet; it wakes when it is given an active parent.</summary>
    public GameObject Draft()
    {
        var copy = new GameObject(name);
        build(copy);
        return copy;
    }

    /// <summary>A copy with the template's own local placement, under <paramref name="parent"/> or else in the scene.</summary>
    public GameObject Spawn(SceneItem? parent = null)
    {
        var copy = Draft();
        copy.Transform.SetParent((parent ?? Scenes.Root).Transform);
        return copy;
    }

    /// <summary>A copy at a position local to <paramref name="parent"/>; without one, at that place in the scene.</summary>
    public GameObject Spawn(Vector3 at, Quaternion? rotation = null, SceneItem? parent = null)
    {
        var copy = Draft();
        copy.Transform.LocalPosition = at;
        if (rotation is { } turned) copy.Transform.LocalRotation = turned;
        copy.Transform.SetParent((parent ?? Scenes.Root).Transform);
        return copy;
    }
}
