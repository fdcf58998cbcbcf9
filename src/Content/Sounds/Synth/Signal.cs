namespace Emberhop.Content;

/// <summary>
/// A value that changes over time: a wave, an envelope or a pitch. It is read once per sample, in order, and may keep state, so
/// each signal is used in one place only.
/// </summary>
sealed class Signal(Func<float, float> read)
{
    public const int Rate = AudioClip.SampleRate;

    public static implicit operator Signal(double value) => new(_ => (float)value);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public float At(float seconds) => read(seconds);

    /// <summary>Records the signal at a standard loudness, with both ends rounded off so that it can't click.</summary>
    public float[] For(double seconds)
    {
        const float fadeIn = 0.0008f * Rate, fadeOut = 0.012f * Rate;
        var samples = new float[FramesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = read((float)i / Rate) * MathF.Min(1, MathF.Min(i / fadeIn, (samples.Length - 1 - i) / fadeOut));
        }

        float loudness = Loudness.Of(samples, channels: 1, windowSeconds: 0.05);
        foreach (ref float sample in samples.AsSpan()) sample /= loudness;
        return samples;
    }
}
