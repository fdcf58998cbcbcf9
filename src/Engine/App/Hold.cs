namespace Emberhop.Engine;

/// <summary>
/// Lets one object (a full-screen ad) hold the whole game: nothing outside it gets ticks, input or focus changes, and game
/// time stands still without the time scale being touched. The holder must therefore wait and tween in real time.
/// </summary>
public static class Hold
{
    static readonly PerLaunch<GameObject?> holder = new();

    public static GameObject? Holder => holder.Value.OrNull();

    public static bool IsOn => Holder is not null;

    /// <summary>Holds the game until <see cref="Release"/>, or until <paramref name="root"/> is destroyed.</summary>
    public static void Begin(GameObject root) => holder.Value = root;

    public static void Release() => holder.Value = null;

    /// <summary>Whether <paramref name="item"/> may run now.</summary>
    public static bool Admits(SceneItem item) => Holder is not { } root || item.Transform.IsWithin(root.Transform);
}
