namespace Kroa;

/// <summary>A persistent service. The first one to wake is kept across scenes; a later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The kept instance. Nothing creates it on demand: it is placed in the first scene.</summary>
    public static T Instance => Published<T>.Instance;

    public static T? InstanceOrNull => Published<T>.OrNull;

    /// <summary>Runs once, on the kept instance only.</summary>
    protected virtual void OnAwake() { }

    protected sealed override void OnWake()
    {
        if (InstanceOrNull is not null)
        {
            Enabled = false;
            GameObject.Destroy();
            return;
        }
        Published<T>.Set((T)this);
        GameObject.KeepAcrossScenes();
        OnAwake();
    }
}
