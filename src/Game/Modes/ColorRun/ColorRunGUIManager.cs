/*
 * Runs the match as a single routine, RunRounds, which counts a round down second by second and
 * steers the map and the bots by raising events on the bus. The round number and the static
 * timeCount live outside that routine, so StartClock can stop it and start a new one that goes on
 * from the same round and second. Losing stops only the clock, and OnResume starts it again.
 */
namespace Emberhop.Game;

/// <summary>ColorRun's HUD, and the round clock that tells the map when to take steps away and when to bring them back.</summary>
public sealed class ColorRunGUIManager : MinigameHudManager
{
    const float VanishedSeconds = 3, BotStopSeconds = 2;

    static readonly PerLaunch<float> secondsLeft = new(() => 5);

    public required Label timerText, roundText;

    /// <summary>Shows the round's main colour.</summary>
    public required Image currentColor;
    public float timePerRound = 5;
    public int maxRound = 8;

    int currentRound;
    Scheduled? clock;

    public static ColorRunGUIManager Instance => Published<ColorRunGUIManager>.Instance;

    /// <summary>The whole seconds that are left in the round.</summary>
    public static float timeCount
    {
        get => secondsLeft.Value;
        private set => secondsLeft.Value = value;
    }

    public int MaxRound => maxRound;

    public int CurrentRound => currentRound;

    protected override int Level => PlayerData.CurrentColorRunLevel;

    public override void SubscribeEvents()
    {
        base.SubscribeEvents();
        this.Listen(EventName.EVENT_WIN_GAME, StopRoutines);
        this.Listen(EventName.EVENT_LOSE_GAME, () => clock?.Stop());
        this.Listen(EventName.EVENT_UPDATE_PANEL, color => ShowColor((ColorRun)color.E_Int));
    }

    protected override void OnWake()
    {
        Published<ColorRunGUIManager>.Set(this);
        base.OnWake();
    }

    /// <summary>
    /// Both values are set before the base call and the first drawing of the clock. timeCount is
    /// static, so it would otherwise still hold what an earlier match left in it.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (currentRound, timeCount) = (1, timePerRound);
        base.OnFirstFrame();
        ShowClock();
    }

    protected override void StartMatch()
    {
        StartClock();
        base.StartMatch();
    }

    protected override void OnResume()
    {
        base.OnResume();
        timerText.SetActive(true);
        StartClock();
    }

    void StartClock()
    {
        // Two clocks at once would both count timeCount down, so the old one has to go first.
        clock?.Stop();
        clock = StartRoutine(RunRounds());
    }

    IEnumerator<Wait> RunRounds()
    {
        while (currentRound <= maxRound)
        {
            // The decrement comes before the test: from 5 the loop shows 4, 3, 2, 1 and 0 for a
            // second each, and ends at -1.
            while (--timeCount >= 0)
            {
                ShowClock();
                // Raised twice in a round, at 1 and at 0.
                if (timeCount < BotStopSeconds) Bus.Raise(EventName.BOT_STOP_MOVING);
                yield return Wait.Seconds(1);
            }
            timeCount = timePerRound;
            currentRound++;
            ShowClock();
            // After the last round no steps vanish; the match goes straight to the time-out events
            // below.
            if (currentRound > maxRound) break;

            Bus.Raise(EventName.EVENT_DISABLE_STEP);
            yield return Wait.Seconds(VanishedSeconds);
            Bus.Raise(EventName.EVENT_UPDATE_COLOR, new(intValue: currentRound));
            yield return Wait.Seconds(1);
        }
        Bus.Raise(EventName.EVENT_CHECK_TIME_END);
        Bus.Raise(EventName.EVENT_LOSE_GAME);
    }

    void ShowClock()
    {
        // currentRound ends at maxRound + 1, so it is capped to keep the label from showing "Round
        // 9/8".
        roundText.Text = FormattableString.Invariant($"Round {Math.Min(currentRound, maxRound)}/{maxRound}");
        timerText.Text = ClockText((int)timeCount);
    }

    void ShowColor(ColorRun color) => currentColor.Sprite = DataManager.Instance.MapData.GetStepRun(color)?.TitleColor;
}
