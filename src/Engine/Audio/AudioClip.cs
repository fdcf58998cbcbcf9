namespace Emberhop.Engine;

/// <summary>
/// A stereo sound whose length is known at once but whose samples are synthesised only when a <see cref="Mixer"/> needs them.
/// </summary>
/// <param name="synthesise">Gives the samples, left and right interleaved, within ±1. It runs once, on any thread.</param>
public sealed class AudioClip(string name, double seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples = new(() => Array.ConvertAll(synthesise(), Quantise));

    public string Name => name;

    public double Seconds => seconds;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Waits for the synthesis unless the clip <see cref="IsReady"/>.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Synthesises those of <paramref name="clips"/> that need it, one after another, off the calling thread.</summary>
    internal static void Prepare(IEnumerable<AudioClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips) Log.Guard(() => _ = clip.samples.Value);
    });

    static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
