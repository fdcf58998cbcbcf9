/*
 * Lays out the home screen's main menu and exposes its controls for other code to wire up. The
 * constructor builds everything under Root: logo and coins at the top, a column of tiles on each
 * side, and the large buttons along the bottom. Tiles come from AddTile, inside side containers
 * made by SlidingIn. MakeBadges is called afterwards, since it attaches alerts to buttons that
 * must already exist.
 */
namespace Emberhop.Content;

/// <summary>The home screen's own buttons, round the edges of the stage.</summary>
public sealed class MainMenu
{
    /// <summary>
    /// A pitch of 200 leaves 36 between tiles of 164.
    /// </summary>
    const float Tile = 164, Pitch = 200, Margin = 44, CapBeside = 84;

    public MainMenu(SceneItem canvas)
    {
        Root = canvas.AddRect("Main", Place.Fill).GameObject;
        Root.AddImage(Pictures.Logo, Place.Top(640, 210).At(0, -14)).Bobbing(6).PoppingIn();
        Coins = Root.AddCoinPill(Place.TopLeft(320, 88).At(Margin, -36)).Label;
        Settings = Root.AddIconButton(Icons.Gear, Tone.Blue, Place.TopRight(116, 120).At(-Margin, -28)).WithKey(Key.Escape)
            .WithKeyCap("Esc");

        var left = SlidingIn(-36);
        Missions = AddTile(left, Place.Left, 1, Icons.Missions, Tone.Blue, "Missions");
        Daily = AddTile(left, Place.Left, 0, Icons.Gift, Tone.Pink, "Daily");
        Wheel = AddTile(left, Place.Left, -1, Icons.Wheel, Tone.Purple, "Spin");

        var right = SlidingIn(36);
        Packs =
        [
            AddTile(right, Place.Right, 1, Icons.Jetpack, Tone.Green, "Boosters"),
            AddTile(right, Place.Right, 0, Icons.Pack, Tone.Blue, "Character"),
            AddTile(right, Place.Right, -1, Icons.Crown, Tone.Purple, "Premium"),
        ];
        // The ad mark goes on the packs alone, as the left tiles are not in this list.
        foreach (var pack in Packs) pack.Body.AddCornerMark(Icons.Ad);

        Shop = Root.AddButton("SHOP", Tone.Gold, Place.BottomLeft(400, 140).At(Margin, 44), Icons.Shop);
        Event = Root.AddButton("EVENT", Tone.Orange, Place.BottomRight(400, 140).At(-Margin, 44), Icons.Pumpkin);
        Play = Root.AddButton("PLAY", Tone.Green, Place.Bottom(540, 168).At(0, 96), Icons.Play).WithKey(Key.Enter).WithKeyCap("Enter")
            .Shining().Pulsing(0.025f);

        // Enter's mark stands below a wide button, and beside a tile, toward the middle, clear of its caption.
        foreach (var button in (Button[])[Shop, Event]) button.WithFocusCap(button);
        // Play is in none of these lists, because it carries a permanent Enter cap of its own.
        foreach (var tile in (Button[])[Missions, Daily, Wheel]) tile.WithFocusCap(tile, Place.Right(0, 44).At(CapBeside, 0));
        // Settings stands at the right edge like the packs, so its cap also goes to the left.
        foreach (var tile in (Button[])[.. Packs, Settings]) tile.WithFocusCap(tile, Place.Left(0, 44).At(-CapBeside, 0));

        Root.Add(new ScaleObjects { targetObjects = [Shop.Icon.Transform, Play.Icon.Transform], duration = 0.35f, easing = Ease.OutBack });
    }

    public GameObject Root { get; }

    public Label Coins { get; }

    public Button Settings { get; }

    public Button Play { get; }

    public Button Shop { get; }

    public Button Event { get; }

    public Button Missions { get; }

    public Button Daily { get; }

    public Button Wheel { get; }

    /// <summary>The booster pack, the character pack and the premium pack.</summary>
    public IReadOnlyList<Button> Packs { get; }

    /// <summary>
    /// Each call adds new alert marks to the buttons, so call it once for a menu.
    /// </summary>
    public NotiManager MakeBadges() => new()
    {
        missionNoti = Missions.Body.AddAlert(),
        dailyNoti = Daily.Body.AddAlert(),
        spinNoti = Wheel.Body.AddAlert(),
        missionIcon = Missions.Icon.Transform,
        dailyIcon = Daily.Icon.Transform,
        halloweenIcon = Centred(Event.Icon.Rect).Transform,
    };

    /// <summary>
    /// The container starts fromX to the side of its place, and its tiles share that offset: -36 on
    /// the left, 36 on the right.
    /// </summary>
    GameObject SlidingIn(float fromX) => Root.AddRect("Side", Place.Fill.At(fromX, 0)).GameObject.With(new ResetValue());

    static Button AddTile(GameObject side, Func<float, float, Place> edge, int row, Sprite icon, Tone tone, string caption)
    {
        // The edge's pivot tells the side: 0 means left and a margin of +44, anything else -44.
        // Rows 1, 0 and -1 get the heights 230, 30 and -170.
        var place = edge(Tile, Tile);
        return side.AddIconButton(icon, tone, place.At(place.Pivot.X == 0 ? Margin : -Margin, 30 + row * Pitch), caption);
    }

    static UiRect Centred(UiRect rect)
    {
        // Transforms scale and turn about the pivot, so this makes the icon do so about its
        // middle. Pivoted returns a new place, which has to be assigned back.
        rect.Place = rect.Place.Pivoted(0.5f, 0.5f);
        return rect;
    }
}
