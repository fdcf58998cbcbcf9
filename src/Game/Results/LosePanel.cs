namespace Emberhop.Game;

/// <summary>The map modes' lose panel: going home costs the streak, unless an ad is watched.</summary>
public sealed class LosePanel : ConsolationPanel
{
    const float SkipDelay = 3;

    /// <summary>The first is offered when there is no streak to keep, the second a while after <see cref="restartBtn"/>.</summary>
    public required Button homeBtn, skipBtn;

    /// <summary>Keeps the streak.</summary>
    public Button? restartBtn;

    public void OnHome() => LeaveAfterInterstitial(() =>
    {
        LoseStreak();
        Leave();
    });

    public void OnRestart() => KeepStreakForAd(Leave);

    protected override void OnWake()
    {
        _StreakObj.SetActive(true);
        homeBtn.OnClick(this, OnHome);
        skipBtn.OnClick(this, OnHome);
        restartBtn?.OnClick(this, OnRestart);
    }

    protected override void OfferWaysOut(Tween streakBar)
    {
        homeBtn.SetActive(false);
        skipBtn.SetActive(false);
        restartBtn?.SetActive(false);
        streakBar.Then(StreakValue > 0 ? OfferToKeepStreak : OfferHome);
    }

    static void Leave()
    {
        FinishMatch();
        GoHome();
    }

    void OfferToKeepStreak()
    {
        restartBtn?.SetActive(true);
        restartBtn?.ScaleTo(1.1f, 0.3f).Ease(Ease.Linear).Loop(Tween.Forever, LoopType.Yoyo).InRealTime();
        AfterReal(SkipDelay, () => skipBtn.SetActive(true));
    }

    void OfferHome()
    {
        homeBtn.SetActive(true);
        homeBtn.Transform.LocalScale = Vector3.Zero;
        homeBtn.ScaleTo(1, 0.3f).Ease(Ease.Linear);
    }
}
