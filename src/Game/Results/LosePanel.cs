namespace Emberhop.Game;

/// <summary>The map modes' lose panel: going home costs the streak, unless an ad is watched.</summary>
public sealed class LosePanel : ConsolationPanel
{
    const float SkipDelay = 3;

    /// <summary>Stands in for the home button while there is a streak to keep, a while after <see cref="restartBtn"/>.</summary>
    public required Button skipBtn;

    /// <summary>Keeps the streak.</summary>
    public Button? restartBtn;

    public void OnRestart() => KeepStreakForAd(FinishAndGoHome);

    protected override void OnWake()
    {
        base.OnWake();
        _StreakObj.SetActive(true);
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
