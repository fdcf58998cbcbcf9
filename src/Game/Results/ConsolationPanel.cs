using Oxlo;

namespace Emberhop.Game;

/// <summary>What the two lose panels share: each showing pays a consolation, and the streak is at stake.</summary>
public abstract class ConsolationPanel : StreakPanel
{
    public const int Consolation = 100;

    /// <summary>Goes home, at the cost of the streak.</summary>
    public required Button homeBtn;

    protected int StreakValue { get; private set; }

    public void OnHome() => LeaveAfterInterstitial(() =>
    {
        LoseStreak();
        FinishAndGoHome();
    });

    protected static void FinishAndGoHome()
    {
        FinishMatch();
        GoHome();
    }

    protected override void OnWake() => homeBtn.OnClick(this, OnHome);

    protected override void OnEnable()
    {
        base.OnEnable();
        Pay(Consolation);
        Play(AudioName.LoseSound);
        StreakValue = Data.TotalStreak();
        OfferWaysOut(FillStreakBar(StreakValue));
        Play(CoinSound);
    }

    protected abstract void OfferWaysOut(Tween streakBar);

    protected void LoseStreak()
    {
        Data.SetWinStreak(-Data.TotalStreak());
        WriteStreak(Data.TotalStreak());
    }

    protected void KeepStreakForAd(Action leave) => LeaveForAd("KeepStreak", () =>
    {
        FireBaseBridge.Instant.LogEventWithOneParam("popup_btn_keepstreak_winningstreak");
        leave();
    });
}
