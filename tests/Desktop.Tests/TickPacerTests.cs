/*
 * Feeds the pacer invented clock readings, so its count of due ticks is checked without waiting
 * for real time.
 */
namespace Emberhop.Desktop.Tests;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(50)]
    public void Ten_seconds_are_six_hundred_ticks_at_any_frame_rate(int frameMilliseconds)
    {
        var pacer = new TickPacer();
        // At 7 ms the last of the 1429 readings is 9996 ms, so the frames need not end exactly on
        // ten seconds.
        int ticks = Enumerable.Range(0, 10_000 / frameMilliseconds + 1)
            .Sum(frame => pacer.TakeDue(TimeSpan.FromMilliseconds(frame * frameMilliseconds)));

        Assert.InRange(ticks, 600, 601);
    }

    [Fact]
    public void A_long_stall_is_not_made_up()
    {
        var (pacer, late) = (new TickPacer(), TimeSpan.FromSeconds(3));

        Assert.Equal(TickPacer.MostTicksPerPicture, pacer.TakeDue(late));
        // The same reading again yields nothing, so the rest of the stall was dropped, not queued.
        Assert.Equal(0, pacer.TakeDue(late));
        Assert.InRange(pacer.UntilNext(late).TotalSeconds, 0, Time.Step);
    }
}
