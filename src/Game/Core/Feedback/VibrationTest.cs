namespace Emberhop.Game;

/// <summary>A diagnostic: plays vibrations of several lengths five seconds apart, and cuts the last one short.</summary>
public sealed class VibrationTest : Component
{
    const long Longest = 2000;

    static readonly long[] Lengths =
        [(long)Vibration.SHORT, (long)Vibration.MEDIUM, (long)Vibration.LONG, (long)Vibration.VERY_LONG, 135, 650, Longest];

    protected override void OnFirstFrame() => StartRoutine(PlaySequence());

    static IEnumerator<Wait> PlaySequence()
    {
        foreach (long milliseconds in Lengths)
        {
            Vibrator.Vibrate(milliseconds);
            yield return Wait.Seconds(5);
        }
        Vibrator.Vibrate(Longest);
        yield return Wait.Seconds(0.5);
        Vibrator.Cancel();
    }
}
