/*
 * Turns joystick, gravity and ledge position into movement, with all changing state kept on the
 * player. Walk and Fly read the joystick, steer, then apply the velocity; Fall is Walk's vertical
 * half. ProbeGround refreshes the ground flag that these rely on, so a stale flag gives them the
 * wrong vertical speed. Climb switches the body off and lets tweens move the player until
 * EndClimb.
 */
namespace Emberhop.Game;

/// <summary>Moves the player: on foot, through the air and up ledges. The joystick steers relative to the camera.</summary>
sealed class PlayerMotor(CharacterControl player)
{
    /// <summary>The vertical speed that keeps the character on the ground.</summary>
    public const float RestingSpeed = -0.1f;

    const float ProbeDepth = 0.2f;
    const float TopRisingSpeed = 5, GlideGravityShare = 0.25f;
    const float HangDepth = 0.25f, HangSeconds = 0.5f, PullUpSeconds = 0.75f;

    CharacterController Body => player._characterController;

    Transform Transform => player.Transform;

    float HalfHeight => Body.Height * Transform.Scale.Y / 2;

    public void ProbeGround()
    {
        player._isGrounded = Body.IsGrounded;
        // The ray reaches 0.2 below the feet, so airing can end just before the controller itself
        // reports ground. Nothing here sets it again.
        if (player.airing && Physics.Raycast(Transform.Position, Vector3.Down, out _, HalfHeight + ProbeDepth)) player.airing = false;
    }

    public void Walk()
    {
        // The guard skips Fall too, so gravity stops with the steering unless the caller applies
        // Fall itself.
        if (player.inKick || !player.MoveAble) return;
        ReadJoystick();
        if (player.joystick.IsTouched) Steer(player.speed);
        Fall();
    }

    public void Fall()
    {
        // Resting speed replaces only a downward or zero speed. A take-off speed set while the
        // ground flag is still true therefore survives this step.
        if (!player._isGrounded) player._velocity.Y -= player.gravity * Time.Delta;
        else if (player._velocity.Y <= 0) player._velocity.Y = RestingSpeed;
        Body.Move(player._velocity * Time.Delta);
    }

    public void TakeOff(float height)
    {
        // From v² = 2gh: height 2 with gravity 9 gives a take-off speed of 6. Gravity is a
        // positive amount here, as Fall subtracts it.
        player._velocity.Y = MathF.Sqrt(2 * height * player.gravity);
        player.CrossFadeAnimator(AnimationName.Jump, PlayerState.QuickFade);
    }

    public void Fly()
    {
        ReadJoystick();
        JetPackJump();
        Steer(player.walkingSpeed);
        Body.Move(player._velocity * Time.Delta);

        bool runs = player._isGrounded && player.joystick.IsTouched, stands = player._isGrounded && !runs;
        // Fades only when the gait changes. In the air both flags become false, so landing starts
        // a gait again.
        if ((runs && !player.hasCrossFadeRun) || (stands && !player.hasCrossFadeIdle)) player.CrossFadeGait(runs);
        (player.hasCrossFadeRun, player.hasCrossFadeIdle) = (runs, stands);
    }

    /// <summary>Up the wall to hang from the edge, then over it to stand on the ledge.</summary>
    public void Climb()
    {
        // A zero position means that there is no ledge, and nothing is changed.
        if (player.climbPos == Vector3.Zero) return;
        player.canClimb = false;
        Body.Enabled = false;

        var ahead = Transform.Forward;
        var stand = player.climbPos + ahead * CheckCanClimb.StandOff + Vector3.Up * HalfHeight;
        var hang = Transform.Position.WithY(player.climbPos.Y - HangDepth);
        float reach = hang.Flat.DistanceTo(stand.Flat);
        // Sweeps the body's radius toward the ledge, so that it hangs against the wall and not
        // inside it. Without a hit it hangs straight above where it stood.
        if (Physics.SphereCast(hang, Body.Radius, ahead, out var wall, reach, Layer.Ground)) hang += ahead * wall.Distance;

        player.MoveTo(hang, HangSeconds).Then(() =>
            player.Animate(() => Transform.Position, stand, PullUpSeconds, UpAndOver, at => Transform.Position = at).Then(EndClimb));
    }

    public void EndClimb()
    {
        Body.Enabled = true;
        player.climbPos = Vector3.Zero;
    }

    /// <summary>Rises ahead of moving on, so that the feet clear the edge.</summary>
    static Vector3 UpAndOver(Vector3 from, Vector3 to, float share) =>
        Vector3.Lerp(from, to, share * share).WithY(float.Lerp(from.Y, to.Y, share));

    void ReadJoystick()
    {
        (player._horizontal, player._vertical) = (player.joystick.Horizontal, player.joystick.Vertical);
        player._forward = player._cameraTransform?.Forward.Flat.Normalized ?? Vector3.Forward;
        // A quarter turn of forward on the ground plane: (0, 0, 1) gives (1, 0, 0).
        player._right = new(player._forward.Z, 0, -player._forward.X);
        player._direction = player._right * player._horizontal + player._forward * player._vertical;
        // Normalized, so a half-pushed stick moves the player as fast as a fully pushed one.
        player._move = player._direction.Normalized;
    }

    void Steer(float speed)
    {
        Body.Move(player._move * Time.Delta * speed);
        Transform.Face(player._direction);
    }

    void JetPackJump()
    {
        if (player.jetPackBtn.NoTime) player.SwitchState(player.playerIdleState);
        ref var velocity = ref player._velocity;
        if (!player.jetPackBtn.IsHolding)
        {
            // Standing must not store up a fall for the next edge.
            bool stands = player._isGrounded && velocity.Y <= 0;
            velocity.Y = stands ? RestingSpeed : velocity.Y - GlideGravityShare * player.gravity * Time.Delta;
        }
        else if (velocity.Y <= TopRisingSpeed)
        {
            // The limit is checked before the thrust is added, so one step can end slightly above
            // it. While the button is held above the limit, neither thrust nor gravity changes the
            // speed.
            velocity += (Vector3.Up * player.jumpHeight - 0.5f * player.gravity * Physics.Gravity) * Time.Delta;
        }
    }
}
