namespace Emberhop.Game;

/// <summary>The minigames' lose panel: retrying costs the streak; an ad revives the player, or in ColorRun keeps the streak.</summary>
public sealed class ResumeLoseUI : ConsolationPanel
{
    public required Button retryButton, adButton;
    public Label? retryText;

    /// <summary>Whether a revive also puts the player back on the last checkpoint.</summary>
    public bool isRePositionPlayer;

    static GameMode mode => Data.CurrentMode;

    public void OnAdClick()
    {
        if (mode == GameMode.COLORRUN) KeepStreakForAd(Replay);
        else LeaveForAd(mode == GameMode.AVALANCHE ? "popuplose_addtime_ads_btn" : "popuplose_continue_ads_btn", Revive);
    }

    public void OnRetry() => LeaveAfterInterstitial(() =>
    {
        LoseStreak();
        _SliderStreak.Value = 0;
        Replay();
    });

    protected override void OnFirstFrame()
    {
        adButton.OnClick(this, OnAdClick);
        retryButton.OnClick(this, OnRetry);
    }

    protected override void OfferWaysOut(Tween streakBar)
    {
        if (mode is not (GameMode.DASH or GameMode.COLORRUN)) return;
        bool offersAd = mode == GameMode.DASH ? !GameManager.Instance.EndedGame : StreakValue > 0;
        adButton.SetActive(offersAd);
        retryText?.FontSize = offersAd ? 36 : 50;
    }

    static void Replay()
    {
        Data.SaveUserData();
        Tweens.KillAll();
        Scenes.Reload();
    }

    void Revive()
    {
        if (isRePositionPlayer) Bus.Raise(EventName.REPOS_PLAYER);
        Bus.Raise(EventName.RESUME_MODE);
    }
}
