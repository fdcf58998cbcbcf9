/*
 * Plays clips by name along two routes: on waking, each sound gets an audio source of its own on
 * this object, while all music shares one source whose clip is swapped. Waking also publishes the
 * instance and keeps its object across scenes, so sounds can be heard only after it. The player's
 * switches are read at the moment a sound or piece is started by name.
 */
namespace Emberhop.Game;

/// <summary>Plays sounds and music by name, as far as the player's sound and music switches allow.</summary>
public sealed class AudioManager : Component
{
    const float MusicFadeSeconds = 0.5f;
    const float ResumedMusicVolume = 0.75f;

    static readonly string[] Kicks = [AudioName.Kick_1, AudioName.Kick_2, AudioName.Kick_3];
    static readonly string[] KillCalls = [AudioName.DoubleKill, AudioName.TripleKill, AudioName.QuadraKill, AudioName.PentaKill];

    public required AudioSource musicSource;
    public float musicVolume = 0.75f;
    public Sound[] musicClips = [];
    public Sound[] sounds = [];
    public bool isPlayRunSound;

    public static AudioManager Instance => Published<AudioManager>.Instance;

    /// <summary>Plays the sound from its start.</summary>
    public void PlaySound(string sound)
    {
        // With sound off the name isn't looked up, so an unknown one goes unreported.
        if (DataManager.Instance.IsSoundOn()) SourceOf(sound)?.Play();
    }

    /// <summary>Plays the sound once, over whatever its source is playing.</summary>
    public void PlayOneShot(string sound, float level = 1)
    {
        if (DataManager.Instance.IsSoundOn() && Named(sound, sounds) is { } found) found.source?.PlayOneShot(found.clip, level);
    }

    public void StopSound(string sound) => SourceOf(sound)?.Stop();

    public void PauseSound(string sound) => SourceOf(sound)?.Pause();

    public bool IsPlaySound(string sound) => SourceOf(sound) is { IsPlaying: true };

    /// <summary>Leaves the music playing.</summary>
    public void StopAllSound()
    {
        foreach (var sound in sounds) sound.source?.Stop();
    }

    /// <summary>Starts the piece from its beginning; with music off it only stops what was playing.</summary>
    public void PlayMusic(string name)
    {
        musicSource.Stop();
        if (!DataManager.Instance.IsMusicOn() || Named(name, musicClips) is not { } piece) return;
        musicSource.Clip = piece.clip;
        // A finished PauseMusic leaves the source at volume 0, so the level is set again here.
        musicSource.Volume = musicVolume;
        musicSource.Loop = true;
        musicSource.Play();
    }

    public void PauseMusic() => FadeMusicTo(0).Then(musicSource.Pause);

    public void ResumeMusic()
    {
        musicSource.UnPause();
        FadeMusicTo(ResumedMusicVolume);
    }

    public void PlayRunSound()
    {
        // Without this guard, repeated calls during a run would restart the sound from its
        // beginning each time.
        if (isPlayRunSound) return;
        isPlayRunSound = true;
        PlaySound(AudioName.RunSound);
    }

    public void StopRunSound()
    {
        if (!isPlayRunSound) return;
        isPlayRunSound = false;
        PauseSound(AudioName.RunSound);
    }

    public void PlayKickSound() => PlayOneShot(Chance.Pick(Kicks));

    /// <summary>Calls out a run of two or more kills.</summary>
    public void PlayKillSound(int totalKill)
    {
        // Two kills give index 0, DoubleKill; five give 3, PentaKill; nine would give 7 and are
        // held at 3.
        if (totalKill >= 2) PlayOneShot(KillCalls[Math.Min(totalKill - 2, KillCalls.Length - 1)]);
    }

    protected override void OnWake()
    {
        Published<AudioManager>.Set(this);
        GameObject.KeepAcrossScenes();
        foreach (var sound in sounds)
        {
            // Until this has run, a sound's source may be null, which is why the callers use
            // null-conditional calls.
            sound.source = GameObject.Add(new AudioSource { Clip = sound.clip, Loop = sound.loop, Group = sound.mixerGroup });
        }
    }

    protected override void OnFirstFrame() => Audio.Preload(sounds.Concat(musicClips).Select(sound => sound.clip));

    Tween FadeMusicTo(float volume)
    {
        // Ends a fade still under way, so that two don't write the volume at once; the new one
        // starts from the level reached.
        musicSource.KillTweens();
        return musicSource.Animate(() => musicSource.Volume, volume, MusicFadeSeconds, value => musicSource.Volume = value);
    }

    AudioSource? SourceOf(string sound) => Named(sound, sounds)?.source;

    static Sound? Named(string name, Sound[] records)
    {
        foreach (var record in records)
        {
            if (record.name == name) return record;
        }
        // An unknown name is logged and answered with null, which the callers treat as nothing to
        // do.
        Log.Error($"Sound: {name} not found!");
        return null;
    }
}
