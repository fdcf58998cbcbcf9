/*
 * Gives each service type one shared instance. The getter returns the published one, or else
 * adopts an active one that is found in the scenes, or else builds one under the persistent root.
 * The lock and the quitting flag are static in a generic class, so each T has its own pair.
 */
namespace Emberhop.Game;

/// <summary>A service that is found or made on first use. Once one has been destroyed, the app is quitting and no other is made.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock m_SynchronizationLock = new();
    static readonly PerLaunch<bool> m_IsApplicationQuitting = new();

    public static bool InstanceExists => Published<T>.OrNull is not null;

    public static T? Instance
    {
        get
        {
            if (m_IsApplicationQuitting.Value)
            {
                Report("red", $"Instance {typeof(T).Name} already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            // Looking and publishing under one lock keeps two threads from both finding none and
            // each making one.
            lock (m_SynchronizationLock)
            {
                if (!InstanceExists) Published<T>.Set(FindExisting() ?? Create());
                return Published<T>.Instance;
            }
        }
        set
        {
            if (!value.Exists()) Report("red", "Something went really wrong, cannot set instance to null!, Singleton is set to default.");
            Published<T>.Set(value.OrNull() ?? Create());
        }
    }

    /// <summary>
    /// A subclass that overrides this must call the base, or the flag stays false.
    /// </summary>
    protected override void OnDestroy() => m_IsApplicationQuitting.Value = true;

    static T? FindExisting()
    {
        // Components on inactive objects do not count, so a new one can be made beside them. Of
        // several active ones the first is taken and the others stay alive.
        var found = Scenes.FindAll<T>().FindAll(instance => instance.GameObject.IsActive);
        if (found.Count > 1)
            Report("red", "Something went really wrong, there should never be more than 1 singleton! Reopening the scene might fix it.");
        else if (found is [var only]) Report("green", $"Using instance already created: {only.GameObject.Name}");
        return found.FirstOrDefault();
    }

    static T Create()
    {
        var holder = Scenes.PersistentRoot.Child($"[RuntimeSingleton] {typeof(T).Name}");
        Report("orange",
            $"An instance of {typeof(T).Name} is needed in the scene, so '{holder.Name}' was created and is kept across scene loads.");
        return holder.Add<T>();
    }

    static void Report(string color, string text) => Log.Info($"[<color={color}>Singleton</color>] {text}");
}
