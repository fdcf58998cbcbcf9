/*
 * Pairs identifiers with the strings that are passed on as sound names, such as the tap that a
 * setting switch plays through TapButton. The two often differ, so match a sound by the value and
 * not by the identifier.
 */
namespace Emberhop.Game;

/// <summary>The names under which sounds are played.</summary>
public static class AudioName
{
    public const string TapButton = "TapBtn";
    public const string Map_Select = "MapSelection";
    public const string Map_Select_Complete = "MapSelectDone";
    public const string Start_Game = "StartGame";
    public const string JumpSound = "JumpSound";
    public const string WinSound = "WinSound";
    public const string LoseSound = "LoseSound";
    public const string Kick_1 = "Kick1";
    public const string Kick_2 = "Kick2";
    public const string Kick_3 = "Kick3";
    /// <summary>
    /// The text is the same as that of AnimationName.Run, so a search for it finds both.
    /// </summary>
    public const string RunSound = "Run";
    public const string Lava_Rise = "LavaRise";
    public const string BombExplosion = "Explosion";
    public const string FloatImpact = "FloatImpact";
    public const string Map_Select_Extra = "MapSelectionExtra";
    public const string DoubleKill = "DoubleKill";
    public const string TripleKill = "TripleKill";
    public const string QuadraKill = "QuadraKill";
    public const string PentaKill = "PentaKill";
    public const string Spin = "SpinSound";
}
