/*
 * Runs the match HUD by binding the buttons once and then following bus events for results,
 * flight, booster stocks and a lost connection. In LAVA and ROCK the first frame starts the
 * countdown inherited from HudManager, which ends in StartMatch, and that raises the start event
 * and runs the clock; the other modes start neither here. The first win or lose event takes the
 * showPopUP flag, so later ones are dropped until RESUME_MODE clears it. Panels that pause the
 * match do so through Time.Scale, which closing them or leaving for Home sets back to 1.
 */
using System.Globalization;
using Oxlo;

namespace Emberhop.Game;

/// <summary>
/// The HUD of every match: tutorial, readouts, settings and results, and in the two map modes the countdown and the clock.
/// </summary>
public sealed class GuiManager : HudManager
{
    const float LateWinDelay = 1.3f;

    public required GameObject timerPanel;
    public required Label timerText;
    public required Label coinAmount;
    public int totalTimePlay = 40;

    public required GameObject startFlyPanel, walkPanel;
    public required Button jumpBtn, kickBtn, flyBtn, shieldBtn, hammerBtn;
    public required JetPackBtn jetPackBtn;
    public required Joystick joystick;
    public required Image flyAdsIcon, shieldAdsIcon, hammerAdsIcon;
    public required Label flyAmountText, shieldAmountText, hammerAmountText;

    public required GameObject settingPanel;
    public required Button settingBtn, closeSettingBtn, musicBtn, soundBtn, vibrateBtn, homeBtn;

    /// <summary>The marks that show while a switch is off.</summary>
    public required Image musicOnOff, soundOnOff, vibrateOnOff;

    public required GameObject noInternetPanel, tutPanel;
    public required Button noInternetBack, closeTut;

    /// <summary>A result was shown, and no revive has followed.</summary>
    bool showPopUP;
    /// <summary>
    /// Null before the first ShowCoins, so even a balance of 0 is written to the label once.
    /// </summary>
    int? shownCoins;

    public static GuiManager Instance => Published<GuiManager>.Instance;

    public Button JumpBtn => jumpBtn;

    public Button KickBtn => kickBtn;

    public Button FlyBtn => flyBtn;

    public Button HammerBtn => hammerBtn;

    public Button ShieldBtn => shieldBtn;

    public JetPackBtn JetPackBtn => jetPackBtn;

    public Joystick JoyStick => joystick;

    static GameMode gameMode => DataManager.Instance.CurrentMode;

    /// <summary>Shows what is left of a booster, or that an ad will bring more.</summary>
    public static void ShowStock(int stock, Label amount, Image adMark)
    {
        // With 3 left the label reads "3 Free" and the ad mark hides; at 0 or below just the ad
        // mark shows, and the hidden label keeps its old text.
        amount.SetActive(stock > 0);
        adMark.SetActive(stock <= 0);
        if (stock > 0) amount.Text = FormattableString.Invariant($"{stock} Free");
    }

    public override void SubscribeEvents()
    {
        this.Listen(EventName.EVENT_WIN_GAME, OnWin);
        this.Listen(EventName.EVENT_LOSE_GAME, OnLose);
        this.Listen(EventName.EVENT_START_FLY, flight => ShowFlightControls(flight.E_Bool));
        this.Listen(EventName.EVENT_SHOW_NO_INTERNET, offline => noInternetPanel.SetActive(offline.E_Bool));
        this.Listen(EventName.EVENT_UPDATE_SKILL, ShowStocks);
        // A revived player can win or lose again, so the next result must get through Decide.
        this.Listen(EventName.RESUME_MODE, () => showPopUP = false);
    }

    protected override void OnWake()
    {
        Published<GuiManager>.Set(this);
        base.OnWake();
    }

    protected override void OnFirstFrame()
    {
        BindButtons();
        if (!Store.Has(PlayerPrefsKey.HAS_SHOW_TUT))
        {
            // Stored before the panel is closed, so leaving the match in mid-tutorial does not
            // bring it back next time.
            Store.SetInt(PlayerPrefsKey.HAS_SHOW_TUT, 1);
            PauseBehind(tutPanel, true);
        }
        // With totalTimeStart at 3 the line shows 3, 2, 1 and 0, each followed by a one-second
        // wait, so StartMatch comes after four waits.
        if (gameMode is GameMode.LAVA or GameMode.ROCK) StartRoutine(CountDown(CountdownLine));
        ShowCoins();
        ShowStocks();
    }

    /// <summary>
    /// The balance is polled, and the label is rewritten only when the number differs.
    /// </summary>
    protected override void OnFrame() => ShowCoins();

    protected override void StartMatch()
    {
        base.StartMatch();
        StartRoutine(RunClock());
    }

    static string CountdownLine(int seconds) =>
        FormattableString.Invariant($"The floor will become <color=red> lava </color>in <color=red>{seconds}</color> seconds");

    static void PauseBehind(GameObject panel, bool shown)
    {
        panel.SetActive(shown);
        Time.Scale = shown ? 0 : 1;
    }

    static void PlayTap() => AudioManager.Instance.PlaySound(AudioName.TapButton);

    static void GoHome()
    {
        AdsController.Instance.ShowInterstitial(() => { });
        Tweens.KillAll();
        DataManager.Instance.UpdateTimeShowEventPopup();
        TrackingShortcut.LogEndLevel(LevelState.skip);
        PlayTap();
        AudioManager.Instance.StopSound(AudioName.Start_Game);
        AudioManager.Instance.StopRunSound();
        // If a pausing panel is open, the scale is still 0 here, and the close button that would
        // restore it goes away with the scene.
        Time.Scale = 1;
        Scenes.Load(SceneName.Home);
    }

    void BindButtons()
    {
        homeBtn.OnClick(this, GoHome);
        noInternetBack.OnClick(this, PlayTap).OnClick(this, () => noInternetPanel.SetActive(false));
        SettingSwitches.BindMusic(this, musicBtn, musicOnOff, GameManager.MusicOf(gameMode));
        SettingSwitches.BindSound(this, soundBtn, soundOnOff);
        SettingSwitches.BindVibration(this, vibrateBtn, vibrateOnOff);
        settingBtn.OnClick(this, () => PauseBehind(settingPanel, true)).OnClick(this, PlayTap);
        closeSettingBtn.OnClick(this, () => PauseBehind(settingPanel, false)).OnClick(this, PlayTap);
        closeTut.OnClick(this, () => PauseBehind(tutPanel, false));
    }

    IEnumerator<Wait> RunClock()
    {
        while (totalTimePlay >= 0)
        {
            // The text takes the value before the decrement: from 40 the clock shows 00:40 down to
            // 00:00, one line a second.
            timerText.Text = ClockText(totalTimePlay--);
            if (totalTimePlay <= 0) Bus.Raise(EventName.TIME_OVER);
            yield return Wait.Seconds(1);
        }
        // Reached a second after 00:00, and only if no result has stopped the routine first.
        Bus.Raise(EventName.EVENT_CHECK_TIME_END);
    }

    void OnWin()
    {
        if (!Decide(LevelState.win)) return;
        // The result is already claimed by Decide, so a lose event during the 1.3-second delay is
        // dropped.
        if (gameMode is GameMode.AVALANCHE or GameMode.DASH) AfterReal(LateWinDelay, () => ShowResult(winGamePanel));
        else ShowResult(winGamePanel);
    }

    void OnLose()
    {
        if (Decide(LevelState.lose)) ShowResult(loseGamePanel);
    }

    /// <summary>False for every result but the first.</summary>
    bool Decide(LevelState result)
    {
        if (showPopUP) return false;
        showPopUP = true;
        TrackingShortcut.LogEndLevel(result);
        return true;
    }

    void ShowResult(SceneItem panel)
    {
        inGamePanel.SetActive(false);
        endGamePanel.SetActive(true);
        panel.SetActive(true);
        // Ends the clock, so that it raises no time events behind the result.
        StopRoutines();
        timerText.SetActive(false);
    }

    void ShowFlightControls(bool flying)
    {
        startFlyPanel.SetActive(flying);
        walkPanel.SetActive(!flying);
    }

    void ShowCoins()
    {
        int coins = DataManager.Instance.userData.coin;
        if (coins != shownCoins) coinAmount.Text = coins.ToString(CultureInfo.InvariantCulture);
        shownCoins = coins;
    }

    void ShowStocks()
    {
        var profile = DataManager.Instance.userData;
        ShowStock(profile.currentFlyAmount, flyAmountText, flyAdsIcon);
        ShowStock(profile.currentShieldAmount, shieldAmountText, shieldAdsIcon);
        ShowStock(profile.currentHammerAmount, hammerAmountText, hammerAdsIcon);
        // A jetpack with energy left ignores this; an empty one is refilled, which is how paying
        // for a flight, through EVENT_UPDATE_SKILL, makes the button usable again.
        jetPackBtn.ResetTimeCountdown();
    }
}
