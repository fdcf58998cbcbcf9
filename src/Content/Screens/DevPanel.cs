/*
 * Adds a drawer of developer tools to the home screen or to a match. AddToHome and AddToMatch both
 * begin with AddDrawer, which returns null unless the app was launched with the developer option,
 * and then they add nothing. Otherwise it builds the canvas, the toggle button and the lighting
 * tools that both share, and the caller appends its own. The drawer starts closed and is filled
 * while inactive.
 */
using Emberhop.Sdk;
using Oxlo;

namespace Emberhop.Content;

/// <summary>The developer tools: a drawer at the top of the screen, which only a launch with <c>--dev</c> has.</summary>
static class DevPanel
{
    static Place Tool => Place.Center(340, 84);

    /// <summary>
    /// Built on first use and kept in the static property, so later matches reuse the same mesh.
    /// </summary>
    static Mesh Marble => field ??= MeshBuilder.Build(m => m.Sphere(0.15f, Palette.Aqua).Glowing(0.5f));

    public static void AddToHome(GameObject scene, SceneItem ui)
    {
        if (AddDrawer(scene, ui) is not { } drawer) return;

        var money = drawer.AddButton("+100000", Tone.Gold, Tool, Icons.Coin);
        money.OnClick(money, money.GameObject.Add<DebugMoney>().OnClick);
        var unlock = drawer.AddButton("Own everything", Tone.Pink, Tool);
        unlock.OnClick(unlock, unlock.GameObject.Add<DebugUnlockAllSkin>().OnClick);
        var meteors = drawer.AddButton("Open meteors", Tone.Orange, Tool);
        meteors.GameObject.Add(new DebugUnlockMoreGameBtn { unlockBtn = meteors });

        // The list comes last, so that it opens over nothing.
        var start = drawer.AddButton("Start map", Tone.Green, Tool);
        // One entry for each map, in the order of the data, so an entry's index is a position in
        // that list and not the map's id.
        var maps = drawer.AddDropdown([.. DataManager.Instance.MapData.data.Select(map => $"Map {map.id}")], Tool);
        start.OnClick(start, start.GameObject.Add(new CheatMap { dropDown = maps, startCheat = start }).StartCheat);
    }

    public static void AddToMatch(GameObject scene, SceneItem ui)
    {
        if (AddDrawer(scene, ui) is not { } drawer) return;

        // Built only past the drawer check, so a normal launch gets neither line nor marble.
        scene.Child("Line").With(new LineRenderer { Width = 0.05f })
            .Add(new Move { objectToMove = scene.Child("Marble").With(new MeshRenderer(Marble)) });
        AddDiagnostics(scene, drawer);
        // The mode is read once, while the scene is built; the level field belongs to dash matches
        // only.
        if (DataManager.Instance.CurrentMode != GameMode.DASH) return;
        var level = drawer.AddInputField("Level", Tool);
        drawer.GameObject.Add(new CheatCtrl { input = level, button = drawer.AddButton("Go to level", Tone.Green, Tool) });
    }

    /// <summary>The vibrator's test, a sample interstitial and the remote values, in one row.</summary>
    static void AddDiagnostics(GameObject scene, SceneItem drawer)
    {
        // Hidden before the test is attached, so that it stays idle until the button switches it
        // on.
        var vibration = scene.Child("Vibration test").Hidden().With(new VibrationTest());

        var row = drawer.AddRect("Diagnostics", Tool);
        row.AddIconButton(Icons.Vibration, Tone.Blue, Place.Left(104, 84)).OnClick(row, () => vibration.SetActive(true));
        row.AddIconButton(Icons.Ad, Tone.Blue, Place.Center(104, 84))
            .OnClick(row, () => AdManagerDemo.Instant.ShowInterstitial(showNoAds: true));
        // The handler is a method of the bridge itself, so FireBaseBridge.Instant is read while
        // the row is built and must exist by then. The ad button's lambda reads its instance only
        // at the click.
        row.AddIconButton(Icons.Gear, Tone.Blue, Place.Right(104, 84)).OnClick(row, FireBaseBridge.Instant.ShowDataDebuggerAsync);
    }

    static SceneItem? AddDrawer(GameObject scene, SceneItem ui)
    {
        if (!App.Options.Dev) return null;

        // A canvas of its own keeps the drawer in reach when the screen's UI is hidden.
        var canvas = scene.AddCanvas("Developer tools", order: 50);
        var handle = canvas.AddButton("DEV", Tone.Night, Place.TopRight(150, 70).At(-340, -16));
        var drawer = canvas.AddColumn(Place.TopRight(340, 700).At(-245, -100), spacing: 8);
        drawer.Get<Column>().Align = Align.Start;
        drawer.SetActive(false);
        handle.OnClick(handle, () => drawer.SetActive(!drawer.GameObject.IsActiveSelf));

        scene.Child("Ad sample").Add<AdManagerDemo>();
        scene.Child("Analytics sample").Add<FireBaseManagerDemo>();

        var lighting = scene.Child("Lighting");
        // The inner Add runs first, so the light is on the object before its controller arrives.
        var light = lighting.Add(new LightingController { targetLight = lighting.Add<Light>() });
        drawer.AddButton("Brighter", Tone.Blue, Tool).OnClick(light, light.IncreaseIntensity);
        drawer.AddButton("Darker", Tone.Blue, Tool).OnClick(light, light.DecreaseIntensity);
        // Hides the canvas that the caller passed in, not the drawer.
        lighting.Add(new HideAllUI
        {
            btnClickToHide = drawer.AddButton("Hide UI (3 taps)", Tone.Purple, Tool),
            uiToHide = [ui.GameObject],
        });
        return drawer;
    }
}
