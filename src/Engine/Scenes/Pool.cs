namespace Emberhop.Engine;

/// <summary>Reuses copies of a few templates, asked for by template name. The pool is found by its object's name.</summary>
public sealed class Pool(params Template[] templates) : Component
{
    readonly Dictionary<string, Stack<GameObject>> spare = templates.ToDictionary(template => template.Name, _ => new Stack<GameObject>());

    /// <summary>The pool on the active object with that name. Walks the whole tree, so keep the answer.</summary>
    public static Pool? Named(string name) => Scenes.FindAll<Pool>().Find(pool => pool.GameObject.IsActive && pool.GameObject.Name == name);

    /// <summary>Places a spare or a new copy of <paramref name="item"/> and then switches it on.</summary>
    public GameObject Take(string item, Vector3 at)
    {
        if (!spare[item].TryPop(out var copy) || copy.IsDestroyed)
        {
            copy = Array.Find(templates, template => template.Name == item)!.Draft().Hidden();
            copy.Transform.SetParent(Transform);
        }
        copy.Transform.Position = at;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Switches a copy off and keeps it. Returning it twice does nothing.</summary>
    public void Return(GameObject copy)
    {
        var copies = spare[copy.Name];
        if (copies.Contains(copy)) return;
        copy.SetActive(false);
        copies.Push(copy);
    }
}

/// <summary>Hands a pooled copy back to its pool after it has been out for a while.</summary>
public sealed class ReturnToPool(float seconds) : Component
{
    protected override void OnEnable() => StartRoutine(ReturnLater());

    IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(seconds);
        FindInParents<Pool>()?.Return(GameObject);
    }
}
