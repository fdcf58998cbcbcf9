namespace Emberhop.Game;

/// <summary>What the hammer, the shield, the jetpack and the speed booster do to the player, once they are paid for.</summary>
sealed class PlayerBoosters(CharacterControl player)
{
    const float SpeedFactor = 4;

    public void SwingHammer()
    {
        if (player.IsOnFoot && player._isGrounded)
        {
            ShowHammer(true);
            player.SwitchState(player.playerHammerState);
        }
        Bus.RaiseMission(EventName.UpdateMission5);
    }

    public void RaiseShield()
    {
        ShowShield(true);
        Bus.RaiseMission(EventName.UpdateMission7);
    }

    public void StartFlight()
    {
        ShowJetPack(true);
        player.SwitchState(player.playerFlyState);
        Bus.RaiseMission(EventName.UpdateMission6);
    }

    /// <summary>Lasts for the rest of the match.</summary>
    public void SpeedUp()
    {
        player.isUsingSpeed = true;
        player.speed *= SpeedFactor;
        if (player.currentState is PlayerRunState) Bus.Raise(EventName.USE_SPEED_ITEM, new(boolValue: true));
    }

    public void ShowHammer(bool shown) => player.hammer.SetActive(player.usingHammer = shown);

    public void ShowShield(bool shown) => player.shield.SetActive(player.isUseShield = shown);

    public void ShowJetPack(bool shown)
    {
        player.jetPack.SetActive(shown);
        Bus.Raise(EventName.EVENT_START_FLY, new(boolValue: shown));
        player._PlayerAnim.SetBool(PlayerAnimation.Flying, shown);
    }
}
