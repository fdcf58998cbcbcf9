/*
 * Wires the home screen's buttons and events to its panels, the settings, the shop and the chosen
 * mode's scene. OnWake binds the buttons and notes the camera's resting rotation, and OnFirstFrame
 * fills in the coins, starts the music and may open the Halloween panel. Nearly all presses go
 * through Bind, which adds the tap sound, and panels opened by Open also bring up an interstitial.
 * Settings additionally turn the camera and stop game time, so they have a closing method of their
 * own.
 */
namespace Emberhop.Game;

/// <summary>The hub between matches: it shows and hides the home screen's panels, and turns the choice of a mode into a match.</summary>
public sealed partial class HomeManager : ListeningComponent
{
    const string HomeMusic = "Music";

    public NativeAOAOnEnable? nativeAOAOnEnable;
    public required IReadOnlyList<Sky> skyboxDefault;
    public required GameObject mainPanel, _ModePanel, mapPanel, settingPanel, noInternetPanel, missionPanel, dailyPanel, halloweenPanel;
    public required Button startBtn, missionBtn, dailyBtn, halloweenBtn, noInternetBack;
    public required Button settingBtn, closeSettingBtn, musicBtn, soundBtn, vibrateBtn;

    /// <summary>Shown while their setting is off.</summary>
    public required Image musicOnOff, soundOnOff, vibrateOnOff;
    public required Label coinAmount;
    public required CanvasGroup commingSoon;
    public required GameObject mainCamera;

    Tween? fadeTween;
    Quaternion mainCamRotation;

    static DataManager Data => DataManager.Instance;

    static bool IsEventOn => !HalloweenMissionManager.Instance.IsEndEvent;

    public override void SubscribeEvents()
    {
        this.Listen(EventName.CHOOSE_MODE, OnChooseMode);
        this.Listen(EventName.START_LOAD_LEVEL, LoadLevel);
        this.Listen(EventName.EVENT_UPDATE_UI, ShowCoins);
        this.Listen(EventName.SHOW_COMMING_SOON, ShowCommingSoon);
        this.Listen(EventName.EVENT_SHOW_NO_INTERNET, data => noInternetPanel.SetActive(data.E_Bool));
    }

    /// <summary>
    /// Turns the home camera to the view behind popups, which is stored as <see cref="shopSettingBtn"/>'s rotation, or back.
    /// </summary>
    public void RotateMainCamera(bool isOn) =>
        mainCamera.Transform.LocalRotation = isOn ? shopSettingBtn.Transform.LocalRotation : mainCamRotation;

    protected override void OnWake()
    {
        Sky.Current = Chance.Pick(skyboxDefault);
        base.OnWake();
        BindButtons();
        BindShopButtons();
        // Noted while the camera still stands as the scene placed it, since
        // RotateMainCamera(false) returns to this value.
        mainCamRotation = mainCamera.Transform.LocalRotation;
    }

    protected override void OnFirstFrame()
    {
        LightTab(ShopSkinBtn);
        ShowCoins();
        AudioManager.Instance.PlayMusic(HomeMusic);
        AudioManager.Instance.StopSound(AudioName.RunSound);
        // A count of 2 or less opens nothing, and neither does a count just one above OpenHome: a
        // count of 3 opens the panel when OpenHome is 1, but not when it is 2.
        if (IsEventOn && Data.CountTimeShowHalloween is > 2 and var count && count != Data.OpenHome + 1) halloweenPanel.SetActive(true);

        // The flag lives on AdsController and is set before the call, so a later home screen
        // returns here for as long as it stays set.
        if (AdsController.Instance.isShowNativeAoa) return;
        AdsController.Instance.isShowNativeAoa = true;
        nativeAOAOnEnable?.CallShowNative();
    }

    /// <summary>
    /// Asked again each frame, so the button goes away if the event ends while the home screen is
    /// up.
    /// </summary>
    protected override void OnFrame() => halloweenBtn.SetActive(IsEventOn);

    void BindButtons()
    {
        Bind(startBtn, () => Open(_ModePanel));
        Bind(dailyBtn, () => Open(dailyPanel));
        Bind(missionBtn, () => Open(missionPanel));
        Bind(halloweenBtn, () => Open(halloweenPanel));
        Bind(settingBtn, OnClickSetting);
        Bind(closeSettingBtn, CloseSetting);
        Bind(noInternetBack, () => noInternetPanel.SetActive(false));
        SettingSwitches.BindMusic(this, musicBtn, musicOnOff, HomeMusic);
        SettingSwitches.BindSound(this, soundBtn, soundOnOff);
        SettingSwitches.BindVibration(this, vibrateBtn, vibrateOnOff);
    }

    /// <summary>
    /// The sound comes before the handler, so a press is heard whatever the handler opens or hides.
    /// The shop's buttons are bound through this too.
    /// </summary>
    void Bind(Button button, Action handler) => button.OnClick(this, () =>
    {
        AudioManager.Instance.PlaySound(AudioName.TapButton);
        handler();
    });

    static void Open(GameObject panel)
    {
        panel.SetActive(true);
        AdsController.Instance.ShowInterstitial();
    }

    /// <summary>
    /// Serves both the home's and the shop's setting button. Time.Scale stays 0 until CloseSetting
    /// puts it back to 1, so any new way of hiding this panel must go through that method.
    /// </summary>
    void OnClickSetting()
    {
        RotateMainCamera(true);
        Open(settingPanel);
        Time.Scale = 0;
    }

    void CloseSetting()
    {
        RotateMainCamera(false);
        settingPanel.SetActive(false);
        Time.Scale = 1;
    }

    void ShowCoins() => coinAmount.Text = CoinPanel.Balance;

    void ShowCommingSoon()
    {
        // A repeated press has to stop the running fade first, or that fade's ending would hide
        // the notice while the new one is still showing.
        fadeTween?.Stop();
        commingSoon.SetActive(true);
        // A stopped fade leaves the alpha somewhere between 1 and 0, so the next one starts again
        // from full.
        commingSoon.Alpha = 1;
        fadeTween = commingSoon.FadeTo(0, 1).Ease(Ease.InQuad).Then(() =>
        {
            commingSoon.Alpha = 1;
            commingSoon.SetActive(false);
        });
    }
}
