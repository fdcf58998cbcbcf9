/*
 * Holds plain string constants and no state. Each value repeats its identifier letter for letter,
 * so callers share one spelling; a changed value would no longer match an animator state of the
 * old name.
 */
namespace Emberhop.Game;

/// <summary>The states of a character's animator.</summary>
public static class AnimationName
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Fall = "Fall";
    public const string FallBack = "FallBack";
    public const string Jump = "Jump";
    public const string Climb = "Climb";
    public const string Kick = "Kick";
    public const string Knock = "Knock";
    public const string Die = "Die";
    public const string Hammer = "Hammer";
    public const string Fly = "Fly";
    public const string Win = "Win";
    public const string Dash = "Dash";
    public const string DashIdle = "DashIdle";
    public const string DashRun = "DashRun";
    public const string HitBack = "HitBack";
}
