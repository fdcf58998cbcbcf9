namespace Emberhop.Engine;

/// <summary>Something to wait for: yielded by a routine, or awaited through <see cref="Component.Await"/>.</summary>
public struct Wait
{
    enum Kind { Frame, EndOfFrame, Seconds, RealSeconds, Condition }

    readonly Kind kind;
    readonly Func<bool>? condition;
    double ticksLeft;

    Wait(Kind kind, double seconds = 0, Func<bool>? condition = null)
    {
        this.kind = kind;
        this.condition = condition;
        ticksLeft = seconds * Time.TicksPerSecond;
    }

    /// <summary>The next tick, also during a pause.</summary>
    public static Wait Frame => new(Kind.Frame);

    /// <summary>The end of this tick, after the late hooks.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(double seconds) => new(Kind.Seconds, seconds);

    /// <summary>Real time, which runs on during a pause.</summary>
    public static Wait RealSeconds(double seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>The first later tick in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Scheduled other) => Until(() => !other.IsRunning);

    internal readonly bool IsEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>Lets one tick pass, and tells whether the wait is over.</summary>
    internal bool Pass()
    {
        const double rounding = 0.01;
        return kind switch
        {
            Kind.Frame => true,
            Kind.Seconds => (ticksLeft -= Time.Delta / Time.Step) < rounding,
            Kind.RealSeconds => --ticksLeft < rounding,
            Kind.Condition => condition!(),
            _ => false,
        };
    }
}
