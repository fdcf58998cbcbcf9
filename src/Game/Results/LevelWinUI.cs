namespace Emberhop.Game;

/// <summary>The minigames' win panel: it advances the level as it shows, and leads to that level.</summary>
public sealed class LevelWinUI : WinPanel
{
    public Button continueBtn => _nextStreakBtn;

    public Button claimAdRewardBtn => _ClaimXreward;

    public void OnContinue() => OnHome();

    protected override void CountProgress(GameMode mode)
    {
        Bus.RaiseMission(EventName.UpdateMission4);
        if (mode == GameMode.COLORRUN) PlayerData.IncreaseColorRunLevel();
        if (mode == GameMode.DASH) PlayerData.IncreaseDashModeLevel();
        if (mode != GameMode.AVALANCHE) return;
        PlayerData.IncreaseAvalancheLevel();
        Bus.RaiseMission(EventName.UpdateMissionEvent1);
        Bus.RaiseMission(EventName.UpdateMissionEvent2);
    }

    protected override void MoveOn() => Scenes.Reload();
}
