namespace Emberhop.Content;

/// <summary>Sources of sound. Pitches are in hertz, and the waves with edges are smoothed so that they don't alias.</summary>
static class Oscillators
{
    public static Signal Sine(Signal hz) => Cycle(hz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Signal hz) => Cycle(hz, SmoothSaw);

    public static Signal Pulse(Signal hz, float width = 0.5f) =>
        Cycle(hz, (phase, step) => SmoothSaw(phase, step) - SmoothSaw(Wrap(phase + width), step));

    /// <summary>
    /// A sine bent by another at <paramref name="ratio"/> times its pitch: whole ratios sound like reeds, others like bells.
    /// </summary>
    public static Signal Fm(double hz, double ratio, Signal depth) => new(t =>
        (float)Math.Sin(Math.Tau * hz * t + depth.At(t) * Math.Sin(Math.Tau * hz * ratio * t)));

    public static Signal Noise(int seed = 1)
    {
        var random = new Random(seed);
        return new(_ => 2 * random.NextSingle() - 1);
    }

    /// <summary>A struck object: each of its modes rings at a multiple of the pitch and dies away at its own pace.</summary>
    public static Signal Struck(double hz, params (double Ratio, double Level, double Seconds)[] modes) => modes
        .Where(mode => hz * mode.Ratio < 0.4 * Signal.Rate)
        .Select(mode => Sine(hz * mode.Ratio) * Envelopes.Decay(mode.Seconds) * mode.Level)
        .Aggregate((sum, mode) => sum + mode);

    /// <summary>A plucked string: a sawtooth circling in a delay line that dulls it on every round.</summary>
    public static Signal Pluck(double hz)
    {
        double period = Signal.Rate / hz - 0.5;
        var line = new float[(int)(period - 0.1)];
        var random = new Random(line.Length);
        for (int i = 0; i < line.Length; i++) line[i] = 2f * i / line.Length - 1 + 0.5f * (random.NextSingle() - 0.5f);

        // An all-pass filter supplies the fraction of a sample that keeps high notes in tune.
        float fraction = (float)(period - line.Length), tuning = (1 - fraction) / (1 + fraction);
        float previous = 0, lastIn = 0, lastOut = 0;
        int position = 0;
        return new(_ =>
        {
            float sample = line[position], dulled = 0.498f * (sample + previous);
            line[position] = lastOut = tuning * (dulled - lastOut) + lastIn;
            (previous, lastIn, position) = (sample, dulled, (position + 1) % line.Length);
            return sample;
        });
    }

    /// <summary>A factor around 1, for vibrato on a pitch or tremolo on a wave.</summary>
    public static Signal Wobble(Signal hz, Signal depth) => 1 + Sine(hz) * depth;

    static Signal Cycle(Signal hz, Func<float, float, float> shape)
    {
        float phase = 0;
        return new(t =>
        {
            float step = hz.At(t) / Signal.Rate, sample = shape(phase, step);
            phase = Wrap(phase + step);
            return sample;
        });
    }

    static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>The jump is replaced by a parabola on the sample either side of it.</summary>
    static float SmoothSaw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
