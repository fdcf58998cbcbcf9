namespace Emberhop.Engine;

/// <summary>
/// Static state that goes back to its first value whenever the app is launched, so that one process can launch it many
/// times. Every mutable static lives in one of these; immutable data (meshes, art, clips) may be plain statics.
/// </summary>
public sealed class PerLaunch<T>
{
    readonly Func<T> first;
    T value;

    /// <summary>State that starts as the default of <typeparamref name="T"/>.</summary>
    public PerLaunch() : this(() => default!) { }

    public PerLaunch(Func<T> first)
    {
        this.first = first;
        value = first();
        PerLaunch.Register(() => value = this.first());
    }

    public ref T Value => ref value;
}

static class PerLaunch
{
    static readonly List<Action> resets = [];

    public static void Register(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] known;
        lock (resets) known = [.. resets];
        foreach (var reset in known) reset();
    }
}
