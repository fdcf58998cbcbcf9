/*
 * Each state picks an animation on entry and says which of the player's step methods runs while it
 * lasts. EnterState settles the footsteps and then calls Begin, the part that each state fills in.
 * Timed states schedule their own end on entry, while the others last until something else
 * switches the state. The states keep no changing data; that lives on the character.
 */
namespace Emberhop.Game;

/// <summary>A state of the player. Unless it says otherwise, it silences the footsteps and leaves the character where it is.</summary>
public abstract class PlayerState : PlayerBaseState<CharacterControl>
{
    internal const float QuickFade = 0.05f, SlowFade = 0.25f;

    /// <summary>
    /// Sealed, so that no state can skip the footsteps; a state puts its own entry work in Begin.
    /// </summary>
    public sealed override void EnterState(CharacterControl character)
    {
        if (this is PlayerRunState) AudioManager.Instance.PlayRunSound();
        else AudioManager.Instance.StopRunSound();
        Begin(character);
    }

    public override void OnUpdate(CharacterControl character) { }

    protected abstract void Begin(CharacterControl player);
}

public sealed class PlayerIdleState : PlayerState
{
    /// <summary>
    /// The same step as in the run state, so the two differ only in gait and footsteps.
    /// </summary>
    public override void OnUpdate(CharacterControl character) => character.OnUpdate();

    protected override void Begin(CharacterControl player) => player.CrossFadeGait(running: false);
}

public sealed class PlayerRunState : PlayerState
{
    public override void OnUpdate(CharacterControl character) => character.OnUpdate();

    protected override void Begin(CharacterControl player) => player.CrossFadeGait(running: true);
}

public sealed class PlayerClimbState : PlayerState
{
    protected override void Begin(CharacterControl player)
    {
        player.CrossFadeAnimator(AnimationName.Climb, SlowFade);
        player.Climb();
        // The state ends by time, whether or not there was a ledge to climb. Keep it in step with
        // the length of the climb.
        player.EndStateAfter(1.2f);
    }
}

public sealed class PlayerDieState : PlayerState
{
    protected override void Begin(CharacterControl player)
    {
        player.CrossFadeAnimator(AnimationName.Die, SlowFade);
        // The target is taken once, on entry: from height 3 the player sinks to 1.
        player.MoveYTo(player.Transform.Position.Y - 2, 5);
    }
}

/// <summary>Off its feet for a while: only gravity and the knock-back move the player.</summary>
public abstract class PlayerKnockedState(string animation, float seconds) : PlayerState
{
    public override void OnUpdate(CharacterControl character) => character.KickUpdate();

    protected override void Begin(CharacterControl player)
    {
        player.CrossFadeAnimator(animation, QuickFade);
        player.EndStateAfter(seconds);
    }
}

public sealed class PlayerGotKickedState() : PlayerKnockedState(AnimationName.FallBack, seconds: 2);

public sealed class PlayerGotDashedState() : PlayerKnockedState(AnimationName.HitBack, seconds: 1);

public sealed class PlayerHammerState : PlayerState
{
    const float SpinSeconds = 2;

    protected override void Begin(CharacterControl player)
    {
        player.CrossFadeAnimator(AnimationName.Hammer, QuickFade);
        // Both delays use the one constant, so the hammer and its state keep the same length when
        // it changes.
        player.AfterReal(SpinSeconds, player.EndUseHammer);
        player.EndStateAfter(SpinSeconds);
    }
}

public sealed class PlayerFlyState : PlayerState
{
    public override void OnUpdate(CharacterControl character) => character.FlyUpdate();

    /// <summary>
    /// Done on exit, so the jet pack disappears whatever ends the flight, be it spent time or
    /// another state.
    /// </summary>
    public override void ExitState(CharacterControl character) => character.boosters.ShowJetPack(false);

    protected override void Begin(CharacterControl player) => player.CrossFadeAnimator(AnimationName.Fly, SlowFade);
}

public sealed class PlayerWinState : PlayerState
{
    protected override void Begin(CharacterControl player) => player.CrossFadeAnimator(AnimationName.Win, SlowFade);
}
