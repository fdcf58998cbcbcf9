/*
 * Turns hits, finish lines and the clock into the player's death or victory. The handlers for
 * meteors and traps raise the loss themselves, while a win goes out only if the player is alive;
 * OnWin and OnLose then react to the result, whoever raised it. IsDead, hasEnd and hasWon carry
 * the outcome between the handlers until Revive clears them.
 */
namespace Emberhop.Game;

/// <summary>How the match ends for the player: its deaths, its wins, and its revival.</summary>
sealed class PlayerFate(CharacterControl player)
{
    const int DeathBuzz = 50, ResultBuzz = 100;
    const float ReviveDelay = 0.1f;

    bool hasWon;

    /// <summary>
    /// Asks for hasWon and not hasEnd, because Lava raises the loss before the lava hit: hasEnd can
    /// already be set when OnLava still has to kill the player.
    /// </summary>
    bool CanDie => !player.IsDead && !hasWon;

    public void Subscribe()
    {
        player.ListenForSelf(EventName.HIT_METEO, _ => OnMeteor());
        player.ListenForSelf(EventName.EVENT_LAVA_HIT, _ => OnLava());
        player.ListenForSelf(EventName.EVENT_TRAP_HIT, _ => OnTrap());
        player.Listen(EventName.TIME_OVER, WinIfAlive);
        player.Listen(EventName.END_DASH_MODE, WinIfAlive);
        player.Listen(EventName.END_AVALANCHE_MODE, OnFinishLine);
        player.Listen(EventName.EVENT_WIN_GAME, OnWin);
        player.Listen(EventName.EVENT_LOSE_GAME, OnLose);
        player.Listen(EventName.RESUME_MODE, Revive);
    }

    void OnMeteor()
    {
        if (!CanDie) return;
        Log.Info("Lose");
        player.IsDead = true;
        // OnLose switches to Idle, so the loss is raised before Die puts the player into its die
        // state.
        Bus.Raise(EventName.EVENT_LOSE_GAME);
        Die();
    }

    /// <summary>The lava announces the loss itself.</summary>
    void OnLava()
    {
        if (CanDie) Die();
    }

    void OnTrap()
    {
        if (!CanDie || player.isUseShield) return;
        Die();
        player.model.SetActive(false);
        player.KillTweens();
        Bus.Raise(EventName.EVENT_LOSE_GAME);
    }

    void Die()
    {
        player.IsDead = true;
        player.SwitchState(player.playerDieState);
        VibrateManager.Instance?.Vibrate(DeathBuzz);
    }

    void WinIfAlive()
    {
        if (!player.IsDead) Bus.Raise(EventName.EVENT_WIN_GAME);
    }

    void OnFinishLine()
    {
        player.hasEnd = true;
        // A climb can have the controller off; the turn to the camera is then skipped, but the win
        // state still follows.
        if (player._characterController.Enabled && player._cameraTransform is { } camera)
        {
            player._characterController.Move(Vector3.Zero);
            player.Transform.Face((camera.Position - player.Transform.Position).Flat);
        }
        player.SwitchState(player.playerWinState);
        WinIfAlive();
    }

    void OnWin()
    {
        player.hasEnd = hasWon = true;
        VibrateManager.Instance?.Vibrate(ResultBuzz);
    }

    void OnLose()
    {
        // A loss that comes after a win, the finish line or an earlier loss changes nothing.
        if (player.hasEnd) return;
        player.hasEnd = true;
        player._characterController.Move(Vector3.Zero);
        player.SwitchState(player.playerIdleState);
        player.joystick.Release();
        VibrateManager.Instance?.Vibrate(ResultBuzz);
    }

    void Revive()
    {
        player.KillTweens();

        // A climb whose tweens were killed has left the controller off.
        player.motor.EndClimb();
        player.model.SetActive(true);
        player.IsDead = hasWon = false;
        player._velocity.Y = PlayerMotor.RestingSpeed;
        player.SwitchState(player.playerIdleState);
        // MoveAble stays false for this 0.1 seconds, although the player is already alive and in
        // Idle.
        player.AfterReal(ReviveDelay, () => player.hasEnd = false);
        if (player.mode != GameMode.DASH) player.knocks.Protect();
    }
}
