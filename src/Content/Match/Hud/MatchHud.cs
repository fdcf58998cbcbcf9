/*
 * Builds the HUD that the match modes share and wires it to the game's managers. The constructor
 * adds layers from back to front, so the order of its calls decides what covers what. It collects
 * the widgets along the way and at the end passes them to one GuiManager, which Gui exposes. Modes
 * then add their own widgets under Controls or ask for the optional labels.
 */
namespace Emberhop.Content;

/// <summary>The HUD of a match, from the bottom to the top: the camera's field, the controls, the results and the popups.</summary>
public sealed class MatchHud
{
    /// <summary>The place of the kick button, for a mode that strikes in another way.</summary>
    public static readonly Place StrikePlace = Place.BottomRight(168, 168).At(-300, 64);

    public MatchHud(GameObject scene, HudParts parts)
    {
        var canvas = scene.AddCanvas("Hud");
        SpeedLines = canvas.AddWidget("Speed lines", Place.Fill, new SpeedLines()).GameObject.Hidden();
        // It fills the screen to catch camera drags, and so has to come before the controls, or it
        // would lie over the buttons.
        TouchField = canvas.AddWidget("Touch field", Place.Fill, new FixedTouchField());

        Controls = canvas.AddRect("Controls", Place.Fill);
        var joystick = Controls.AddJoystick(Place.BottomLeft(460, 430));
        joystick.GameObject.Add<JoyStickListener>();
        // Parts that a mode lacks are built all the same and then switched off, so GuiManager gets
        // a real object for each of its fields.
        var actions = new ActionButtons(Controls, parts);
        var boosters = Controls.AddRect("Boosters", Place.Fill);
        BoosterButton fly = new(boosters, 1, Icons.Jetpack, Tone.Blue), shield = new(boosters, 2, Icons.Shield, Tone.Purple);
        BoosterButton hammer = new(boosters, 3, Icons.Hammer, Tone.Pink);
        // Switching off the group hides the three boosters together, and leaves the state of the
        // single buttons for other code to set.
        boosters.SetActive(parts.HasFlag(HudParts.Boosters));
        EmojiMenu.AddTo(Controls);

        var clock = Controls.AddPill(Icons.Clock, "00:40", Place.Top(330, 100).At(0, -28));
        // The alarm sits on the clock's own root, so a mode without a clock gets no beeps from it.
        clock.Root.With(new ClockAlarm(clock)).SetActive(parts.HasFlag(HudParts.Clock));
        var title = CountdownBanner.AddTo(Controls);
        var gear = Controls.AddIconButton(Icons.Gear, Tone.Blue, Place.TopRight(108, 112).At(-36, -28))
            .WithKey(Key.Escape).WithKeyCap("Esc");

        // The backdrop and what follows are children of the canvas and not of Controls, so they
        // stay in view when a result hides the controls, and they lie above them.
        var backdrop = ResultSheet.AddBackdrop(canvas);
        var coins = canvas.AddCoinPill(Place.TopLeft(300, 84).At(36, -32));
        // The mode is read once, here, so it has to be set before the HUD is built. It picks the
        // win and lose screens and the tutorial's text.
        var mode = DataManager.Instance.CurrentMode;
        bool minigame = mode is GameMode.COLORRUN or GameMode.DASH or GameMode.AVALANCHE;
        // Both result screens get the coin pill's icon, which is why the pill has to be built
        // before them.
        var purse = coins.Icon.Transform;
        var win = WinScreen.AddTo(canvas, minigame, purse);
        ConsolationPanel lose = minigame ? LoseScreen.AddForMinigame(canvas, mode, purse) : LoseScreen.AddTo(canvas, purse);

        var settings = new SettingsPanel(canvas);
        var tutorial = new Tutorial(canvas, parts, mode);
        var notice = new NoNetworkNotice(canvas);

        // The initializer fills the fields before Add attaches the component, so its start-up code
        // finds them set. That is why this comes after the widgets are built.
        Gui = canvas.GameObject.Add(new GuiManager
        {
            titleText = title,
            timerPanel = clock.Root,
            timerText = clock.Label,
            coinAmount = coins.Label,
            inGamePanel = Controls.GameObject,
            endGamePanel = backdrop,
            winGamePanel = win,
            loseGamePanel = lose,
            joystick = joystick,
            walkPanel = actions.OnFoot,
            startFlyPanel = actions.InFlight,
            jumpBtn = actions.Jump,
            kickBtn = actions.Kick,
            jetPackBtn = actions.Thrust,
            flyBtn = fly.Button,
            flyAdsIcon = fly.AdMark,
            flyAmountText = fly.Amount,
            shieldBtn = shield.Button,
            shieldAdsIcon = shield.AdMark,
            shieldAmountText = shield.Amount,
            hammerBtn = hammer.Button,
            hammerAdsIcon = hammer.AdMark,
            hammerAmountText = hammer.Amount,
            settingBtn = gear,
            settingPanel = settings.Root,
            closeSettingBtn = settings.Close,
            homeBtn = settings.Popup.Window.AddButton("Home", Tone.Orange, Place.Bottom(400, 124).At(0, -44), Icons.Home),
            musicBtn = settings.Music.Button,
            musicOnOff = settings.Music.OffMark,
            soundBtn = settings.Sound.Button,
            soundOnOff = settings.Sound.OffMark,
            vibrateBtn = settings.Vibration.Button,
            vibrateOnOff = settings.Vibration.OffMark,
            tutPanel = tutorial.Root,
            closeTut = tutorial.Close,
            noInternetPanel = notice.Root,
            noInternetBack = notice.Back,
        });
        canvas.GameObject.With(new GUIManager()).Add<MobileInput>();
    }

    /// <summary>
    /// Set near the end of the constructor, so the helpers called before that must not rely on it.
    /// </summary>
    public GuiManager Gui { get; }

    /// <summary>All that a result hides: the parent for a mode's own widgets.</summary>
    public UiRect Controls { get; }

    internal FixedTouchField TouchField { get; }

    internal GameObject SpeedLines { get; }

    /// <summary>A minigame's level, beside the settings button.</summary>
    public Label AddLevelLabel() => Controls.AddPill(Icons.Flag, "", Place.TopRight(290, 76).At(-168, -42)).Label;

    /// <summary>A readout under the coins, for the mode's counter to fill.</summary>
    public Label AddAliveLabel()
    {
        // This is the same corner that ColorRun's round counter takes, so a mode can't show both.
        var pill = Controls.AddPill(Icons.Alive, "", Place.TopLeft(300, 72).At(40, -136));
        pill.Icon.GameObject.Add(new BumpOnChange(pill.Label));
        return pill.Label;
    }
}
