using System.Diagnostics.CodeAnalysis;

namespace Emberhop.Engine;

/// <summary>An object or one of its components: either one answers for the object.</summary>
public abstract class SceneItem
{
    private protected SceneItem() { }

    /// <summary>The object itself, or the one that the component is on.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Shows or hides the object, and with it everything below it.</summary>
    public void SetActive(bool active) => GameObject.IsActiveSelf = active;

    public bool HasTag(string tag) => GameObject.Tag == tag;

    /// <summary>Takes effect in the tick's destruction phase. On a component it destroys only the component.</summary>
    public void Destroy() => Destruction.Request(this);

    /// <summary>The object's first component that is a <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in GameObject.ComponentList)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{GameObject.Name}\" has no {typeof(T).Name}.");

    /// <summary>Searches the object and then its descendants, depth first, the inactive ones included.</summary>
    public T? FindInChildren<T>() where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in Transform.ChildList)
        {
            if (child.FindInChildren<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>Searches the object and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on the object and its descendants, the inactive ones included.</summary>
    public List<T> FindAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    void Collect<T>(List<T> found)
    {
        foreach (var component in GameObject.ComponentList)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in Transform.ChildList) child.Collect(found);
    }

    internal abstract void DestroyNow();
}

public static class SceneItemExistence
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <summary>The item, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;
}
