namespace Oxlo;

/// <summary>The base of the SDK's long-lived services: there is one of each, found in the scenes or made on demand.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instant => Published<T>.OrNull ?? FindOrCreate();

    /// <summary>The service's start-up. It does not run on a later copy, which is destroyed instead.</summary>
    protected virtual void OnAwake() { }

    protected sealed override void OnWake()
    {
        if (Published<T>.OrNull is { } first && first.GameObject != GameObject)
        {
            GameObject.Destroy();
            return;
        }
        Published<T>.Set((T)this);
        OnAwake();
    }

    static T FindOrCreate()
    {
        SdkLog.Warning("==> Singleton doesnt exist!!! <==");
        var instance = Scenes.Find<T>() ?? Create();
        Published<T>.Set(instance);
        return instance;
    }

    static T Create()
    {
        // While one scene gives way to the next, only the persistent objects can wake.
        var parent = Scenes.Root.IsActive ? Scenes.Root : Scenes.PersistentRoot;
        var created = parent.Child("Singleton_" + typeof(T).FullName).Add<T>();
        SdkLog.Warning($"==> Auto create {typeof(T).Name} !!! <==");
        return created;
    }
}
