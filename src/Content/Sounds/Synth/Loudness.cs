namespace Emberhop.Content;

/// <summary>How loud a sound seems, so that levels can be set by ear rather than by peak.</summary>
static class Loudness
{
    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>The RMS of the first channel's loudest moment, with the deep bass, which the ear hardly counts, turned down.</summary>
    public static float Of(float[] samples, int channels, double windowSeconds)
    {
        const float bassFollow = MathF.Tau * 120 / Signal.Rate;
        float follow = 1f / Signal.FramesIn(windowSeconds);
        float bass = 0, power = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i += channels)
        {
            bass += (samples[i] - bass) * bassFollow;
            float heard = samples[i] - bass;
            power += (heard * heard - power) * follow;
            loudest = MathF.Max(loudest, power);
        }
        return MathF.Sqrt(loudest);
    }
}
