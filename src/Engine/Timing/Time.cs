namespace Emberhop.Engine;

/// <summary>Time as the game sees it: counted in ticks, never read from a clock.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of one tick in real time.</summary>
    public const float Step = 1f / TicksPerSecond;

    static readonly PerLaunch<long> tick = new();
    static readonly PerLaunch<double> now = new();
    static readonly PerLaunch<float> scale = new(() => 1);
    static readonly PerLaunch<float> delta = new();

    /// <summary>Ticks since the launch.</summary>
    public static long Tick => tick.Value;

    /// <summary>Seconds since the launch, whatever the time scale.</summary>
    public static double Real => (double)Tick / TicksPerSecond;

    /// <summary>Seconds of game time since the launch.</summary>
    public static float Now => (float)now.Value;

    /// <summary>The game time that this tick covers: 0 during a pause or a <see cref="Hold"/>.</summary>
    public static float Delta => delta.Value;

    /// <summary>Whether this tick has a fixed step.</summary>
    public static bool IsFlowing => Delta > 0;

    /// <summary>0 pauses the game. A change counts from the next tick.</summary>
    public static float Scale
    {
        get => scale.Value;
        set => scale.Value = MathF.Max(0, value);
    }

    /// <summary>The whole ticks that cover <paramref name="seconds"/>, forgiving the rounding of a float.</summary>
    public static int TicksIn(double seconds) => (int)Math.Ceiling(seconds * TicksPerSecond - 0.01);

    internal static void Advance()
    {
        tick.Value++;
        delta.Value = Hold.IsOn ? 0 : Step * Scale;
        now.Value += Delta;
    }
}
