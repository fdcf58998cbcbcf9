namespace Emberhop.Game;

/// <summary>A named sound or piece of music of the <see cref="AudioManager"/>.</summary>
public sealed class Sound
{
    public required string name;
    public required AudioClip clip;
    public bool loop;
    public AudioMixerGroup? mixerGroup;

    // These four belong to the record but are not applied: a clip is played as it was made.
    public float volume = 0.75f;
    public float volumeVariance = 0.1f;
    public float pitch = 1;
    public float pitchVariance = 0.1f;

    /// <summary>The player that the manager has made for it. Music has none.</summary>
    public AudioSource? source;
}
