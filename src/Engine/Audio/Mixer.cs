namespace Emberhop.Engine;

/// <summary>Sums what the sources play into one stereo signal that never clips. The host pulls it from its audio thread.</summary>
public sealed class Mixer
{
    public const int Channels = 2;

    /// <summary>Past this many a further one-off sound would not be heard in the din, and is dropped.</summary>
    const int MaxVoices = 48;

    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();

    internal bool IsSuspended { get; set; }

    /// <summary>Fills <paramref name="stereo"/> with the next frames, left and right interleaved.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            foreach (var voice in voices) voice.MixInto(stereo, IsSuspended);
            voices.RemoveAll(static voice => voice.IsFinished);
        }
        limiter.Process(stereo);
    }

    internal bool TryAdd(Voice voice)
    {
        lock (voices)
        {
            if (voices.Count >= MaxVoices && !voice.Loops) return false;
            voices.Add(voice);
        }
        if (!voice.Clip.IsReady) AudioClip.Prepare([voice.Clip]);
        return true;
    }
}
