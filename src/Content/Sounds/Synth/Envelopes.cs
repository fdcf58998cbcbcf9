namespace Emberhop.Content;

/// <summary>Shapes for loudness, pitch and brightness over the life of a note.</summary>
static class Envelopes
{
    /// <summary>Falls from 1 to a hundredth in <paramref name="seconds"/>, as a struck thing does.</summary>
    public static Signal Decay(double seconds)
    {
        const float floor = 1e-6f;
        float level = 1, keep = (float)Math.Pow(0.01, 1 / (seconds * Signal.Rate));
        return new(_ => level = MathF.Max(level * keep, floor));
    }

    /// <summary>Rises to 1, holds, and reaches 0 again at <paramref name="seconds"/>.</summary>
    public static Signal Gate(double seconds, double attack, double release) => new(t =>
    {
        float level = (float)Math.Clamp(Math.Min(t / attack, (seconds - t) / release), 0, 1);
        return level * level * (3 - 2 * level);
    });

    /// <summary>Moves evenly in pitch, and stays at <paramref name="to"/>.</summary>
    public static Signal Glide(double from, double to, double seconds) =>
        new(t => (float)(from * Math.Pow(to / from, Math.Min(1, t / seconds))));

    /// <summary>Leaves <paramref name="from"/> fast and eases into <paramref name="to"/>.</summary>
    public static Signal Settle(double from, double to, double seconds) => to + Decay(seconds) * (from - to);
}
