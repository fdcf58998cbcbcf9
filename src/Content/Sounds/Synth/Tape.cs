namespace Emberhop.Content;

/// <summary>A stereo recording that sounds are laid onto. On a loop, what runs past the end comes in at the start.</summary>
sealed class Tape(double seconds, bool loops)
{
    readonly float[] samples = new float[Mixer.Channels * Signal.FramesIn(seconds)];

    int Frames => samples.Length / Mixer.Channels;

    /// <param name="level">In decibels.</param>
    /// <param name="pan">From −1, left, to 1, right.</param>
    public Tape Add(float[] sound, double at = 0, double level = 0, double pan = 0)
    {
        var (right, left) = MathF.SinCos((float)(pan + 1) * MathF.PI / 4);
        float gain = Loudness.Gain(level);
        int start = Signal.FramesIn(at), count = loops ? sound.Length : Math.Min(sound.Length, Frames - start);
        for (int i = 0; i < count; i++)
        {
            int index = (start + i) % Frames * Mixer.Channels;
            samples[index] += sound[i] * gain * left;
            samples[index + 1] += sound[i] * gain * right;
        }
        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/> that has no bars, one step every <paramref name="step"/> seconds.</summary>
    public Tape Play(Instrument instrument, string line, double step, double at = 0, double level = 0, double pan = 0)
    {
        double length = Notation.Steps(line).Length * step;
        foreach (var note in Notation.Read(line))
        {
            Add(instrument(Pitch.Hertz(Pitch.Of(note.Symbol)), note.Length * length), at + note.Start * length, level, pan);
        }
        return this;
    }

    /// <summary>
    /// Strews <paramref name="count"/> small sounds over a stretch of time and from left to right, the later ones fainter.
    /// </summary>
    public Tape Scatter(int count, double from, double to, double level, Func<Random, float[]> grain)
    {
        const double fade = -9;
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            double progress = (i + random.NextDouble()) / count;
            Add(grain(random), double.Lerp(from, to, progress), level + fade * progress, 1.2 * random.NextDouble() - 0.6);
        }
        return this;
    }

    /// <summary>Puts all that is on the tape so far into a room.</summary>
    public Tape Reverb(double decaySeconds, float wet)
    {
        var room = new Reverberator(decaySeconds);
        int leadIn = loops ? Math.Min(Frames, Signal.FramesIn(2 * decaySeconds)) : 0;
        for (int i = samples.Length - leadIn * Mixer.Channels; i < samples.Length; i += Mixer.Channels) room.Answer(MiddleAt(i));
        for (int i = 0; i < samples.Length; i += Mixer.Channels)
        {
            var answer = room.Answer(MiddleAt(i)) * wet;
            samples[i] += answer.X;
            samples[i + 1] += answer.Y;
        }
        return this;
    }

    /// <summary>
    /// The finished samples: as loud as <paramref name="level"/> (in decibels) says and, unless they loop, ending in silence.
    /// </summary>
    public float[] Master(double level)
    {
        float gain = Loudness.Gain(level) / Loudness.Of(samples, Mixer.Channels, windowSeconds: 0.1);
        float fade = samples.Length * 0.15f;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Soften(samples[i] * gain) * (loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / fade));
        }
        return samples;
    }

    float MiddleAt(int index) => (samples[index] + samples[index + 1]) / 2;

    /// <summary>Bends the rare high peak under the ceiling and leaves the rest as it is.</summary>
    static float Soften(float sample)
    {
        const float knee = 0.6f, room = 0.3f;
        float excess = MathF.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(excess / room), sample);
    }
}
