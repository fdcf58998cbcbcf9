namespace Emberhop.Content;

/// <summary>
/// The sounds that dress the game but that no rule asks for. They are silent where there is no <see cref="AudioManager"/>.
/// </summary>
public static class Cue
{
    public const string Land = "Land";
    public const string CoinTick = "CoinTick";
    public const string Reward = "Reward";
    public const string Purchase = "Purchase";
    public const string CountdownBeep = "CountdownBeep";
    public const string CountdownGo = "CountdownGo";
    public const string Jetpack = "Jetpack";
    public const string ShieldUp = "ShieldUp";
    public const string ShieldPop = "ShieldPop";
    public const string HammerWhoosh = "HammerWhoosh";
    public const string LavaSplash = "LavaSplash";
    public const string Spring = "Spring";
    public const string Pickup = "Pickup";
    public const string PopupOpen = "PopupOpen";
    public const string TilesVanish = "TilesVanish";
    public const string MeteorWhistle = "MeteorWhistle";

    const float FullLevelWithin = 12;
    const float SilentBeyond = 40;

    internal static AudioManager? Manager => Published<AudioManager>.OrNull;

    public static void Play(string sound) => Manager?.PlayOneShot(sound);

    /// <summary>
    /// Plays a sound the fainter the farther <paramref name="position"/> is from the camera, and not at all from far away.
    /// </summary>
    public static void PlayAt(string sound, Vector3 position)
    {
        float distance = Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, position) : 0;
        float nearness = MathF.Min(1, (SilentBeyond - distance) / (SilentBeyond - FullLevelWithin));
        if (nearness > 0) Manager?.PlayOneShot(sound, nearness * nearness);
    }
}
