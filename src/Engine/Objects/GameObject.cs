namespace Emberhop.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new one is a draft: nothing on it wakes until it is put
/// under an object that is in the scene, so it can be built whole first.
/// </summary>
public sealed class GameObject : SceneItem
{
    bool activeSelf = true;

    public GameObject(string name)
    {
        Name = name;
        GameObject = this;
        Transform = new Transform { GameObject = this };
        Transform.Transform = Transform;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value) return;
            activeSelf = value;
            RefreshActive();
        }
    }

    /// <summary>Whether the object is in the scene and switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsPersistent => Transform.IsWithin(Scenes.PersistentRoot.Transform);

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    internal bool IsSceneRoot { get; init; }

    /// <summary>Attaches a component. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.GameObject is not null)
            throw new InvalidOperationException($"The {component.GetType().Name} is already on an object.");
        component.GameObject = this;
        component.Transform = Transform;
        ComponentList.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>As <see cref="Add{T}(T)"/>, but returns the object, for chaining.</summary>
    public GameObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public GameObject Child(string name, Vector3 at = default)
    {
        var child = new GameObject(name);
        child.Transform.LocalPosition = at;
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Switches the object off and returns it, for chaining.</summary>
    public GameObject Hidden()
    {
        IsActiveSelf = false;
        return this;
    }

    /// <summary>Lets the object outlive its scene.</summary>
    public void KeepAcrossScenes() => Transform.SetParent(Scenes.PersistentRoot.Transform, keepWorldPose: true);

    public override string ToString() => Name;

    /// <summary>Settles the flags of the whole subtree before any hook runs, so that a hook sees a consistent tree.</summary>
    internal void RefreshActive()
    {
        if (RefreshFlags()) RefreshComponents();
    }

    bool RefreshFlags()
    {
        bool active = activeSelf && !IsDestroyed && (IsSceneRoot || Transform.Parent is { GameObject.IsActive: true });
        if (active == IsActive) return false;
        IsActive = active;
        if (!active)
        {
            foreach (var component in ComponentList) component.StopRoutines();
        }
        foreach (var child in Transform.ChildList) child.GameObject.RefreshFlags();
        return true;
    }

    void RefreshComponents()
    {
        for (int i = 0; i < ComponentList.Count; i++) ComponentList[i].Refresh();

        // A hook may move objects about, so the children are walked from a copy.
        if (Transform.ChildList.Count == 0) return;
        foreach (var child in Transform.ChildList.ToArray())
        {
            if (child.GameObject.activeSelf) child.GameObject.RefreshComponents();
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        IsActiveSelf = false;

        // Every destroy hook runs while the whole subtree still exists.
        var components = FindAllInChildren<Component>();
        foreach (var component in components) component.RunDestroyHook();
        MarkDestroyed();
        Transform.Detach();

        // What a hook has moved out of the subtree has had its own hooks too, and can't live on.
        foreach (var component in components) component.GameObject.DestroyNow();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        Transform.MarkDestroyed();
        foreach (var component in ComponentList) component.MarkDestroyed();
        foreach (var child in Transform.ChildList) child.GameObject.MarkDestroyed();

        // A stale reference to one object must not keep its whole scene in memory.
        Transform.ChildList.Clear();
    }
}
