namespace Emberhop.Engine;

/// <summary>Plays one clip, and any number of one-shots over it, in real time. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    const long Never = long.MaxValue;

    readonly List<Voice> voices = [];
    long endsAt;
    long? pausedAt;

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Counts from the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public AudioMixerGroup? Group { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var voice in voices) voice.Volume = Gain;
        }
    } = 1;

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => pausedAt is null && Audio.Clock < endsAt;

    float Gain => Volume * (Group?.Volume ?? 1);

    /// <summary>Plays the clip from its start, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) Start(Clip, Loop, 1);
    }

    /// <summary>Plays a clip once, over whatever the source is playing. What was paused is dropped.</summary>
    public void PlayOneShot(AudioClip clip, float level = 1)
    {
        if (pausedAt is not null) Stop();
        Start(clip, loop: false, level);
    }

    public void Stop()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
        (endsAt, pausedAt) = (0, null);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        pausedAt = Audio.Clock;
        foreach (var voice in voices) voice.IsPaused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off.</summary>
    public void UnPause()
    {
        if (pausedAt is not { } since) return;
        if (endsAt != Never) endsAt += Audio.Clock - since;
        pausedAt = null;
        foreach (var voice in voices) voice.IsPaused = false;
    }

    protected override void OnDisable() => Stop();

    void Start(AudioClip clip, bool loop, float level)
    {
        if (!IsLive) return;
        endsAt = Math.Max(endsAt, loop ? Never : Audio.Clock + Time.TicksIn(clip.Seconds));
        Audio.Announce(clip);

        if (Audio.Output is not { } mixer) return;
        var voice = new Voice(clip, loop, level) { Volume = Gain };
        voices.RemoveAll(static old => old.IsFinished);
        if (mixer.TryAdd(voice)) voices.Add(voice);
    }
}
