using SDL;
using static SDL.SDL3;

namespace Emberhop.Desktop;

/// <summary>
/// Plays the launch's sound on the default sound card. A thread of its own keeps a short queue ahead of the card, so neither a long
/// frame nor a garbage collection, which stops every managed thread but not SDL's, is heard.
/// </summary>
sealed unsafe class Speakers : IDisposable
{
    const int BlockFrames = 256;
    const int CardFrames = 512;
    const int LeastQueuedFrames = AudioClip.SampleRate * 45 / 1000;
    const int BytesPerFrame = Mixer.Channels * sizeof(float);

    static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(4);

    readonly Mixer mixer = new();
    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool closing;

    Speakers(SDL_AudioStream* stream)
    {
        this.stream = stream;
        Audio.Output = mixer;
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Call it after the launch. With no sound card it logs one warning and gives null, and the game plays silently.</summary>
    public static Speakers? Open()
    {
        AlsaMessages.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{CardFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null) return new Speakers(stream);

        Log.Warning($"No sound card could be opened, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void Feed()
    {
        float* block = stackalloc float[BlockFrames * Mixer.Channels];
        int wantedBytes = Math.Max(LeastQueuedFrames, 2 * FramesPerGulp()) * BytesPerFrame;
        for (; !closing; Thread.Sleep(FeedInterval))
        {
            for (int queued = SDL_GetAudioStreamQueued(stream); queued < wantedBytes; queued += BlockFrames * BytesPerFrame)
            {
                mixer.Render(new Span<float>(block, BlockFrames * Mixer.Channels));
                SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * BytesPerFrame);
            }
        }
    }

    /// <summary>How much the card takes at a time, which may be more than it was asked to.</summary>
    int FramesPerGulp()
    {
        SDL_AudioSpec format;
        int frames;
        bool known = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames);
        return known ? frames * AudioClip.SampleRate / format.freq : CardFrames;
    }
}
