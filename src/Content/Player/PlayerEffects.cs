/*
 * Watches the player without steering it, and turns what it sees into effects. One-off happenings
 * arrive as events set up in OnWake. The rest is found in OnLateFrame by comparing the player's
 * state, footing and vertical speed with those kept from the frame before, so those fields have to
 * be updated after the comparison. The dust, stars and flame are switched on and off each frame to
 * match the current state.
 */
namespace Emberhop.Content;

/// <summary>Answers what the player does and suffers with dust, sparks, sounds and a victory pose.</summary>
sealed class PlayerEffects(CharacterControl player, Animator animator) : Component
{
    const float HardLanding = 5;

    PlayerBaseState<CharacterControl>? state;
    /// <summary>
    /// Starting as grounded keeps the first frame from passing for a landing.
    /// </summary>
    bool wasGrounded = true, hasWon;
    float verticalSpeed;

    public required GameObject Dust { get; init; }

    public required GameObject Stars { get; init; }

    public required GameObject Flame { get; init; }

    Vector3 Feet => player.model.Transform.Position;

    protected override void OnWake()
    {
        // A player who is already dead when the win is announced neither turns to the camera nor
        // poses.
        this.Listen(EventName.EVENT_WIN_GAME, () => player.model.Get<SmoothTurn>().FacesCamera = hasWon = !player.IsDead);
        this.Listen(EventName.RESUME_MODE, () => Fx.Poof.Play(Transform.Position));
        this.Listen(EventName.SCALE_UP_PLAYER, () => Fx.Pickup.Play(Transform.Position, scale: 1.5f));
        this.ListenForSelf(EventName.UPDATE_FLOAT_SKIN, _ => Fx.Pickup.Play(Transform.Position));
        // Other listeners may still be reacting to the hit, so the check whether the model is gone
        // waits until the frame's end.
        this.ListenForSelf(EventName.EVENT_TRAP_HIT, _ => After(Wait.EndOfFrame, PoofIfGone));
    }

    protected override void OnLateFrame()
    {
        if (state != player.currentState) OnStateEntered(state = player.currentState);
        FollowFooting();
        FollowFootsteps();
        Stars.SetActive(state is PlayerGotKickedState);
        Flame.SetActive(GuiManager.Instance.JetPackBtn.IsHolding);
        // The pose waits until the player is on foot and idle or falling, so it doesn't cut off
        // another move. Once the win animation is the current state this is false, and the fade
        // isn't started again.
        bool isAtRest = player.IsOnFoot && animator.State is AnimationName.Idle or AnimationName.Fall;
        if (hasWon && isAtRest) animator.CrossFade(AnimationName.Win, 0.25f);
    }

    /// <summary>
    /// The run sound belongs to the sound manager and could outlast this object, so it is stopped
    /// here.
    /// </summary>
    protected override void OnDestroy() => Cue.Manager?.StopRunSound();

    void OnStateEntered(PlayerBaseState<CharacterControl>? entered)
    {
        if (entered is PlayerKnockedState) Fx.KickImpact.Play(Transform.Position);
        if (entered is PlayerClimbState) Cue.Play(AudioName.JumpSound);
    }

    void FollowFooting()
    {
        // This uses the speed of the frame before, as the landing may already have reset the
        // current one. A fall at -6 raises dust, one at -4 doesn't.
        if (player._isGrounded && !wasGrounded && verticalSpeed < -HardLanding) Fx.Landing.Play(Feet);
        // A take-off shows as a vertical speed that turns positive in one frame, say from 0 to 6,
        // while the player was still grounded the frame before.
        if (player.IsOnFoot && wasGrounded && verticalSpeed <= 0 && player._velocity.Y > 0)
        {
            Fx.Footstep.Play(Feet, scale: 1.8f);
            Cue.Play(AudioName.JumpSound);
        }
        (wasGrounded, verticalSpeed) = (player._isGrounded, player._velocity.Y);
    }

    /// <summary>The Run state goes on through jumps, kicks and pauses, but the feet don't.</summary>
    void FollowFootsteps()
    {
        bool treads = state is PlayerRunState && player._isGrounded && !player.InKick && !player.hasEnd;
        Dust.SetActive(treads);
        // A pause silences the steps but leaves the dust object active.
        if (treads && Time.IsFlowing) Cue.Manager?.PlayRunSound();
        else Cue.Manager?.StopRunSound();
    }

    void PoofIfGone()
    {
        if (!player.model.IsActiveSelf) Fx.Poof.Play(Transform.Position);
    }
}
