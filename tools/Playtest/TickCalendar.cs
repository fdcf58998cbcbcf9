namespace Emberhop.Playtest;

/// <summary>A calendar that moves with the ticks, and when told to. Its local time has no daylight saving.</summary>
sealed class TickCalendar(DateTime start) : TimeProvider
{
    TimeSpan moved;

    public long Ticks { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(start.Ticks, TimeSpan.Zero) + moved + TimeSpan.FromTicks(Ticks * TimeSpan.TicksPerSecond / Time.TicksPerSecond);

    public void Move(TimeSpan by) => moved += by;
}
