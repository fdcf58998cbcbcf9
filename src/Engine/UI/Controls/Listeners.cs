namespace Emberhop.Engine;

/// <summary>Calls that end with their owners. A listener added or removed during a raise counts from the next one.</summary>
sealed class Listeners
{
    (SceneItem Owner, Action Call)[] all = [];

    public void Add(SceneItem owner, Action call) => all = [.. all.Where(listener => listener.Owner.Exists()), (owner, call)];

    public void Clear() => all = [];

    public void Raise()
    {
        foreach (var (owner, call) in all)
        {
            if (owner.Exists()) Log.Guard(call);
        }
    }
}
