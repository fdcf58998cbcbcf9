namespace Emberhop.Engine;

/// <summary>
/// One play of a clip. The main thread steers it and the audio thread mixes it; every change of loudness is a short ramp, so
/// that none of them clicks.
/// </summary>
sealed class Voice(AudioClip clip, bool loop, float level)
{
    const float RampPerFrame = 1 / (0.008f * AudioClip.SampleRate);

    /// <summary>A start is quicker than other changes, to keep the snap of a hit.</summary>
    const float AttackFrames = 0.001f * AudioClip.SampleRate;

    volatile bool stopped;
    int position;
    float attack;
    float? gain;

    public AudioClip Clip => clip;

    public bool Loops => loop;

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsFinished { get; private set; }

    public void Stop() => stopped = true;

    /// <summary>Adds the next frames to <paramref name="stereo"/>. A voice whose clip is still being synthesised waits for it.</summary>
    public void MixInto(Span<float> stereo, bool suspended)
    {
        bool ending = stopped;
        bool halted = ending || suspended || IsPaused || !clip.IsReady;
        if (!halted || gain > 0) Mix(stereo, halted);
        if (ending && gain is null or 0) IsFinished = true;
    }

    void Mix(Span<float> stereo, bool halted)
    {
        var samples = clip.Samples;
        float target = halted ? 0 : Volume * level;
        float now = gain ?? target;
        for (int i = 0; i < stereo.Length && !IsFinished && (!halted || now > 0); i += Mixer.Channels)
        {
            now = now < target ? MathF.Min(now + RampPerFrame, target) : MathF.Max(now - RampPerFrame, target);
            attack = MathF.Min(attack + 1 / AttackFrames, 1);
            float scale = now * attack / short.MaxValue;
            stereo[i] += samples[position] * scale;
            stereo[i + 1] += samples[position + 1] * scale;

            if ((position += Mixer.Channels) < samples.Length) continue;
            position = 0;
            IsFinished = !loop;
        }
        gain = now;
    }
}
