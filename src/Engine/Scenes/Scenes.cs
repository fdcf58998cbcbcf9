namespace Emberhop.Engine;

/// <summary>The current scene, the objects that outlive it, and the change from one scene to the next.</summary>
public static class Scenes
{
    sealed class State
    {
        public readonly Dictionary<string, Action<GameObject>> Builders = [];
        public readonly GameObject PersistentRoot = ActiveRoot("Persistent");
        public GameObject Root = ActiveRoot("");
        public string? Requested;
        public long EnteredAt = -1;
        public Action<string>? Entered;
    }

    static readonly PerLaunch<State> state = new(() => new());

    /// <summary>The name of the current scene; empty before the first.</summary>
    public static string Current => Root.Name;

    /// <summary>The parent of the current scene's top-level objects.</summary>
    public static GameObject Root => state.Value.Root;

    /// <summary>The parent of the objects that outlive their scene.</summary>
    public static GameObject PersistentRoot => state.Value.PersistentRoot;

    /// <summary>True from a scene's waking until its first tick, while it is not yet fit to be drawn.</summary>
    public static bool IsSettling => state.Value.EnteredAt == Time.Tick;

    /// <summary>Raised with the scene's name, just before the scene wakes.</summary>
    public static event Action<string> Entered
    {
        add => state.Value.Entered += value;
        remove => state.Value.Entered -= value;
    }

    /// <summary><paramref name="build"/> fills a draft root each time the scene is loaded.</summary>
    public static void Register(string name, Action<GameObject> build) => state.Value.Builders[name] = build;

    /// <summary>Changes scene at the end of the tick, or of the <see cref="Hold"/>. The last request wins.</summary>
    public static void Load(string name)
    {
        if (state.Value.Builders.ContainsKey(name)) state.Value.Requested = name;
        else Log.Error($"There is no scene named \"{name}\".");
    }

    public static void Reload() => Load(Current);

    /// <summary>The first <typeparamref name="T"/> on an active object, persistent ones first. Walks the whole tree.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().Find(component => component.GameObject.IsActive);

    /// <summary>Every <typeparamref name="T"/>, those on inactive objects included. Walks the whole tree.</summary>
    public static List<T> FindAll<T>() where T : class => [.. PersistentRoot.FindAllInChildren<T>(), .. Root.FindAllInChildren<T>()];

    internal static void EnterRequested()
    {
        if (state.Value.Requested is { } name && !Hold.IsOn) Enter(name);
    }

    static void Enter(string name)
    {
        var scenes = state.Value;
        scenes.Requested = null;
        scenes.Root.DestroyNow();
        ModelSprite.ForgetPictures();

        scenes.Root = new GameObject(name) { IsSceneRoot = true, IsActiveSelf = false };
        scenes.EnteredAt = Time.Tick;
        Log.Guard(() => scenes.Builders[name](scenes.Root));
        scenes.Entered?.Invoke(name);
        scenes.Root.IsActiveSelf = true;
        Destruction.Run();
    }

    internal static void DestroyAll()
    {
        Root.DestroyNow();
        PersistentRoot.DestroyNow();
    }

    static GameObject ActiveRoot(string name)
    {
        var root = new GameObject(name) { IsSceneRoot = true };
        root.RefreshActive();
        return root;
    }
}
