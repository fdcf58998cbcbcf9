/*
 * Starts an attack by raising inKick or inDash, which makes CharacterControl skip its own
 * movement, and lowers the flag through Recover a second later. Both attacks refuse unless the
 * player is on foot or flying.
 */
namespace Emberhop.Game;

/// <summary>The player's kick and dash. Each holds up the character's own movement for a second.</summary>
sealed class PlayerAttacks(CharacterControl player)
{
    const float AttackSeconds = 1;
    const float DashSpeed = 15, DashWindUp = 0.1f;

    bool CanAttack => player.IsOnFoot || player.currentState is PlayerFlyState;

    /// <summary>The mode's own attack.</summary>
    public void Strike()
    {
        if (player.mode == GameMode.DASH) Dash();
        else Kick();
    }

    public void Kick()
    {
        if (!CanAttack) return;
        player.inKick = true;
        player._PlayerAnim.Rebind();
        player._PlayerAnim.SetTrigger(AnimationName.Kick);
        player.footCollider.SetActive(true);
        AudioManager.Instance.PlayKickSound();
        Bus.RaiseMission(EventName.UpdateMission2);
        Recover(() =>
        {
            player.inKick = false;
            player.footCollider.SetActive(false);
        });
    }

    public void Dash()
    {
        if (!player.canMove || player.airing || !CanAttack) return;
        player.inDash = true;
        // The fixed step that would change the gait is skipped while inDash is set, so a dash from
        // standing has to enter the run state here.
        if (player.currentState is PlayerIdleState) player.SwitchState(player.playerRunState);
        player._PlayerAnim.Play(AnimationName.Dash);
        var lunge = player.Transform.Forward * DashSpeed;
        // The direction was taken before the wind-up, so a turn during that 0.1 seconds does not
        // bend the lunge.
        player.AfterReal(DashWindUp, () => player.knocks.Throw(lunge));
        Recover(() => player.inDash = false);
    }

    void Recover(Action end) => player.AfterReal(AttackSeconds, () =>
    {
        player._PlayerAnim.SetBool(PlayerAnimation.Running, true);
        end();
    });
}
