namespace Emberhop.Engine;

/// <summary>
/// Where the sources of a launch meet its host. All sound stands still during a <see cref="Hold"/> and in the background.
/// </summary>
public static class Audio
{
    static readonly PerLaunch<Mixer?> output = new();
    static readonly PerLaunch<Action<string>?> started = new();
    static readonly PerLaunch<long> clock = new();

    /// <summary>Tells the name of each clip that starts, until the launch ends.</summary>
    public static event Action<string> Started
    {
        add => started.Value += value;
        remove => started.Value -= value;
    }

    /// <summary>Set after the launch by a host that has a sound card. Without it nothing is synthesised or mixed.</summary>
    public static Mixer? Output
    {
        get => output.Value;
        set => output.Value = value;
    }

    /// <summary>The ticks in which sound has run. Sources go by this, so the game is the same with and without an output.</summary>
    internal static long Clock => clock.Value;

    static bool IsSuspended => Hold.IsOn || App.IsInBackground;

    /// <summary>Has the clips synthesised in the background, in order, so that their first play is on time.</summary>
    public static void Preload(IEnumerable<AudioClip> clips)
    {
        if (Output is not null) AudioClip.Prepare([.. clips]);
    }

    internal static void Advance()
    {
        if (!IsSuspended) clock.Value++;
        RefreshSuspension();
    }

    internal static void RefreshSuspension() => Output?.IsSuspended = IsSuspended;

    internal static void Announce(AudioClip clip) => started.Value?.Invoke(clip.Name);
}
