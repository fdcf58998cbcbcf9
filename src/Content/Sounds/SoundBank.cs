namespace Emberhop.Content;

/// <summary>Every sound and piece of music of the game, and the object that plays them.</summary>
public static class SoundBank
{
    /// <summary>The length of the lucky wheel's turn, which its sound follows.</summary>
    public const float WheelSpinSeconds = 5;

    static readonly AudioMixerGroup EffectsGroup = new("Effects", 1);
    static readonly AudioMixerGroup MusicGroup = new("Music", 0.7f);

    static SoundRecipe[] Effects =>
        field ??= [.. InterfaceSounds.All(), .. CharacterSounds.All(), .. Fanfares.All(), .. HazardSounds.All()];

    static AudioClip[] Music => field ??=
        [Piece("Music", HomeTune.Compose()), Piece("MusicInGame", MatchTune.Compose()), Piece("MusicInHalloween", HalloweenTune.Compose())];

    /// <summary>A draft of the <see cref="AudioManager"/>'s object.</summary>
    public static GameObject Build()
    {
        var holder = new GameObject("AudioManager");
        return holder.With(new AudioManager
        {
            musicSource = holder.Add(new AudioSource { Group = MusicGroup }),
            musicClips = [.. Music.Select(clip => new Sound { name = clip.Name, clip = clip, loop = true })],
            sounds = [.. Effects.Select(RecordOf)],
        });
    }

    static Sound RecordOf(SoundRecipe effect) =>
        new() { name = effect.Name, clip = effect.Clip, loop = effect.Loops, mixerGroup = EffectsGroup };

    static AudioClip Piece(string name, Song song) => new(name, song.Seconds, song.Record);
}
