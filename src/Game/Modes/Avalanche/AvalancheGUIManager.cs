/*
 * Runs the Avalanche clock and the display of the speed booster. StartMatch starts RunClock, which
 * counts down, asks for the hand near the end and raises the lose event when time is up; a win
 * stops it, and a revive adds seconds and starts it again. The hand follows SHOW_HAND_TUT: true
 * shows it once, while false, a win or a loss dismisses it for good. Presses on the speed button
 * are handled by MobileInput.
 */
namespace Emberhop.Game;

/// <summary>
/// The Avalanche HUD: the clock that the run must beat, and the speed booster, at which a hand points when time is short.
/// </summary>
public sealed class AvalancheGUIManager : MinigameHudManager
{
    const int HurrySeconds = 10, ReviveSeconds = 15;

    public required Label timerText, speedAmountText;
    public required Button speedBtn;
    public required Image speedAdIcon;
    public required UiRect handTrs;

    /// <summary>The seconds that are left.</summary>
    public int totalTimePlay = 35;

    /// <summary>The hand has been shown or dismissed, and will not show again.</summary>
    bool showedHand;

    public static AvalancheGUIManager Instance => Published<AvalancheGUIManager>.Instance;

    public Button SpeedBtn => speedBtn;

    protected override int Level => PlayerData.CurrentAvalancheLevel;

    public override void SubscribeEvents()
    {
        base.SubscribeEvents();
        this.Listen(EventName.EVENT_WIN_GAME, OnWin);
        this.Listen(EventName.EVENT_LOSE_GAME, DismissHand);
        this.Listen(EventName.EVENT_UPDATE_SKILL, ShowSpeedStock);
        this.Listen(EventName.SHOW_HAND_TUT, hint =>
        {
            if (hint.E_Bool) ShowHand();
            else DismissHand();
        });
    }

    protected override void OnWake()
    {
        Published<AvalancheGUIManager>.Set(this);
        base.OnWake();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        timerText.Text = ClockText(totalTimePlay);
        handTrs.SetActive(false);
        ShowSpeedStock();
        GuiManager.Instance.Get<MobileInput>().BindSpeed(speedBtn);
    }

    protected override void StartMatch()
    {
        base.StartMatch();
        StartRoutine(RunClock());
    }

    protected override void OnResume()
    {
        // The seconds are added before RunClock restarts, since a loop that finds 0 would raise
        // the loss again at once.
        totalTimePlay += ReviveSeconds;
        base.OnResume();
        timerText.SetActive(true);
        // Clears any clock that still runs, so that two never count down together.
        StopRoutines();
        StartRoutine(RunClock());
    }

    IEnumerator<Wait> RunClock()
    {
        while (totalTimePlay > 0)
        {
            // From 35 the first line is 00:34, as OnFirstFrame has already shown 00:35; the loss
            // comes a second after 00:00.
            timerText.Text = ClockText(--totalTimePlay);
            // Raised every second from 10 down; showedHand lets only the first have an effect.
            if (totalTimePlay <= HurrySeconds) Bus.Raise(EventName.SHOW_HAND_TUT, new(boolValue: true));
            yield return Wait.Seconds(1);
        }
        Bus.Raise(EventName.EVENT_CHECK_TIME_END);
        Bus.Raise(EventName.EVENT_LOSE_GAME);
    }

    void OnWin()
    {
        StopRoutines();
        levelText.SetActive(false);
        DismissHand();
    }

    void ShowSpeedStock() => GuiManager.ShowStock(DataManager.Instance.userData.currentSpeedAmount, speedAmountText, speedAdIcon);

    void ShowHand()
    {
        if (showedHand) return;
        showedHand = true;
        handTrs.SetActive(true);
        handTrs.SlideTo(new(-220, -400), 0.3f).Ease(Ease.Linear).Loop(Tween.Forever, LoopType.Yoyo);
        speedBtn.ScaleTo(1.1f, 0.3f).Ease(Ease.Linear).Loop(Tween.Forever, LoopType.Yoyo);
    }

    void DismissHand()
    {
        showedHand = true;
        handTrs.KillTweens();
        handTrs.SetActive(false);
        speedBtn.KillTweens();
        // Killing the pulse can leave the button enlarged, so its size is set back.
        speedBtn.Transform.LocalScale = Vector3.One;
    }
}
