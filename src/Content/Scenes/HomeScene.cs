/*
 * Builds the home screen and wires it to HomeManager. The stage, menu, shop, panels and reward
 * screens are made first, since the manager's initializer takes their buttons and roots. Notices
 * and settings go on a second canvas with a higher order, so they cover the first. Offers and the
 * greeting come last, because they need the finished manager.
 */
namespace Emberhop.Content;

/// <summary>The hub between matches. Panels that are added later lie on top.</summary>
public static class HomeScene
{
    public static void Build(GameObject scene)
    {
        var stage = new HomeStage(scene);
        var canvas = scene.AddCanvas("Home");
        var menu = new MainMenu(canvas);
        // The shop takes the stage as well as the canvas, so the stage has to be built before it.
        var shop = new ShopScreen(canvas, stage);
        var modes = ModePanel.AddTo(canvas);
        var maps = MapPanel.AddTo(canvas);
        // Needs the menu, and comes after the mode and map panels so that its screens lie over
        // them.
        var rewards = new RewardScreens(canvas, menu);

        // Order 100 also puts this canvas above the developer tools, which use 50.
        var overlays = scene.AddCanvas("Home overlays", order: 100);
        var settings = new SettingsPanel(overlays);
        var comingSoon = AddComingSoonNotice(overlays);
        var noNetwork = new NoNetworkNotice(overlays);

        // Only the main canvas is passed, so the tool that hides the UI leaves the overlays alone.
        DevPanel.AddToHome(scene, canvas);
        scene.Child("NotiManager").Add(menu.MakeBadges());
        var home = scene.Child("HomeManager").Add(new HomeManager
        {
            skyboxDefault = HomeWorld.Moods,
            mainCamera = stage.MainCamera,
            mainPanel = menu.Root,
            coinAmount = menu.Coins,
            startBtn = menu.Play,
            _ModePanel = modes,
            mapPanel = maps,
            commingSoon = comingSoon,

            missionBtn = menu.Missions,
            missionPanel = rewards.Missions,
            dailyBtn = menu.Daily,
            dailyPanel = rewards.Gift,
            halloweenBtn = menu.Event,
            halloweenPanel = rewards.Halloween,

            shopBtn = menu.Shop,
            shopPanel = shop.Root,
            shopCamera = stage.ShopCamera,
            backBtn = shop.Back,
            shopSettingBtn = shop.Settings,
            ShopSkinBtn = shop.SkinTab,
            ShopePetbtn = shop.PetTab,
            ShopeWeaponbtn = shop.WeaponTab,
            ShopOn = Faces.Button(Tone.Gold),
            ShopOff = Faces.Button(Tone.Purple),

            settingBtn = menu.Settings,
            settingPanel = settings.Root,
            closeSettingBtn = settings.Close,
            musicBtn = settings.Music.Button,
            musicOnOff = settings.Music.OffMark,
            soundBtn = settings.Sound.Button,
            soundOnOff = settings.Sound.OffMark,
            vibrateBtn = settings.Vibration.Button,
            vibrateOnOff = settings.Vibration.OffMark,
            noInternetPanel = noNetwork.Root,
            noInternetBack = noNetwork.Back,
        });
        rewards.AddOffers(scene, home);
        // Set after construction, because AddGreeting itself takes the manager.
        home.nativeAOAOnEnable = AdSlots.AddGreeting(overlays, home);
    }

    /// <summary>
    /// Returns the notice's CanvasGroup rather than its object, as HomeManager's field takes the
    /// group. The notice starts hidden.
    /// </summary>
    static CanvasGroup AddComingSoonNotice(SceneItem canvas)
    {
        var notice = canvas.AddCard(Tone.Night, Place.Center(760, 170)).PoppingIn(from: 0.6f);
        notice.AddHeading("Coming soon!", 80, Place.Fill.Inset(30, 0, 30, 12), Palette.Gold);
        return notice.GameObject.Hidden().Add<CanvasGroup>();
    }
}
