namespace Emberhop.Desktop;

/// <summary>Turns the wall clock into ticks. A slow machine catches up a few at a time; the rest of a long stall is dropped.</summary>
sealed class TickPacer
{
    public const int MostTicksPerPicture = 5;

    static readonly TimeSpan step = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);

    TimeSpan nextTick;

    /// <summary>The ticks to run at <paramref name="now"/>, which is counted from the start of play.</summary>
    public int TakeDue(TimeSpan now)
    {
        if (now < nextTick) return 0;
        long due = (now - nextTick).Ticks / step.Ticks + 1;
        nextTick += step * due;
        return (int)Math.Min(due, MostTicksPerPicture);
    }

    public TimeSpan UntilNext(TimeSpan now) => now < nextTick ? nextTick - now : TimeSpan.Zero;
}
