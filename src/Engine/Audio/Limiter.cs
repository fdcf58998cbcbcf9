namespace Emberhop.Engine;

/// <summary>
/// Keeps a stereo signal under <see cref="Ceiling"/> without distorting it: the signal is delayed by two short blocks, so the gain
/// has already glided down when a peak arrives.
/// </summary>
public sealed class Limiter
{
    public const float Ceiling = 0.95f;

    const int BlockFrames = 64;
    const int Block = 2 * BlockFrames;
    const float ReleasePerBlock = BlockFrames / (0.25f * AudioClip.SampleRate);

    readonly float[] delayed = new float[2 * Block];
    int position;
    float peak;
    float previousPeak;
    float gain = 1;
    float slope;

    public void Process(Span<float> stereo)
    {
        foreach (ref float sample in stereo)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            (sample, delayed[position]) = (delayed[position] * gain, sample);
            gain += slope;
            position = (position + 1) % delayed.Length;
            if (position % Block == 0) PlanNextBlock();
        }
    }

    void PlanNextBlock()
    {
        float allowed = Ceiling / MathF.Max(Ceiling, MathF.Max(peak, previousPeak));
        slope = (MathF.Min(allowed, gain + ReleasePerBlock) - gain) / Block;
        (previousPeak, peak) = (peak, 0);
    }
}
