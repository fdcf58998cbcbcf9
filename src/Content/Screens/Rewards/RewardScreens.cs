namespace Emberhop.Content;

/// <summary>The home screen's panels that give something, and above them all the popups that show what was given.</summary>
public sealed class RewardScreens
{
    readonly MainMenu menu;
    readonly PackScreen packs;
    readonly RateUsPanel rating;
    readonly RewardPopup reveal;

    public RewardScreens(SceneItem canvas, MainMenu menu)
    {
        this.menu = menu;
        var panels = canvas.AddRect("Rewards", Place.Fill);
        var reveals = canvas.AddRect("Reveals", Place.Fill);
        var display = new RewardDisplay(reveals);
        reveal = display.Root.Add(new RewardPopup(display.View));

        Missions = MissionScreens.AddDaily(panels, reveal);
        Gift = GiftScreen.AddTo(panels, reveals);
        var wheel = WheelScreen.AddTo(panels, reveals);
        menu.Wheel.OnClick(wheel, wheel.ActiveSpinObject);
        Halloween = MissionScreens.AddHalloween(panels, reveal);
        packs = new(panels);
        rating = RateScreen.AddTo(panels);
    }

    public GameObject Missions { get; }

    public GameObject Gift { get; }

    public GameObject Halloween { get; }

    /// <summary>
    /// The order counts: the packs count an arrival after the home screen has read the count, and before a rating is asked for.
    /// </summary>
    public void AddOffers(GameObject scene, HomeManager home)
    {
        var manager = scene.Child("Popup_manager").Add(packs.MakeManager(home, menu.Packs));
        manager.Claimed += pack => reveal.Show(pack.SpriteData, RewardType.CHARACTER, 1);
        scene.Child("RateUsPanel").Add(rating);
    }

    /// <summary>A hidden popup that keeps the coins in view, where the menu under it has them.</summary>
    internal static Popup PayingPopup(SceneItem parent, string title, float width, float height, Tone frame, Tone ribbon)
    {
        var popup = new Popup(parent, title, width, height, frame, ribbon);
        popup.Root.Hidden().Add(new CoinPanel { coinAmount = popup.Root.AddCoinPill(Place.TopLeft(320, 88).At(44, -36)).Label });
        return popup;
    }
}
