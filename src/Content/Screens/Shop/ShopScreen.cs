/*
 * Lays out the shop and connects its three working parts: the ShopUI rules, the list of cards and
 * the Showcase. The constructor builds the shelves first, because AddRules hands the list's
 * content to the ShopUI, and AddShowcase then needs both the ShopUI and the list. After that the
 * ShopUI reports the item shown, and the Showcase presents it on the left. The buttons for tabs,
 * back and settings are exposed for the caller to wire up.
 */
namespace Emberhop.Content;

/// <summary>
/// The shop's panel: the goods on the right, and on the left the name and the buttons under the preview. It starts hidden.
/// </summary>
public sealed class ShopScreen
{
    /// <summary>
    /// One place for the confirm and use buttons and the equipped and limited plates, so they
    /// overlap and take turns by being switched on and off.
    /// </summary>
    static readonly Place action = Place.Center(400, 124).At(0, -432);

    public ShopScreen(SceneItem canvas, HomeStage stage)
    {
        Root = canvas.AddRect("Shop", Place.Fill).GameObject.Hidden();
        Back = Root.AddIconButton(Icons.Back, Tone.Orange, Place.TopLeft(116, 120).At(44, -28)).WithKey(Key.Escape);
        Settings = Root.AddIconButton(Icons.Gear, Tone.Blue, Place.TopRight(116, 120).At(-44, -28));
        var coins = Root.AddCoinPill(Place.TopLeft(320, 88).At(196, -44));
        coins.Root.Add(new CoinPanel { coinAmount = coins.Label });

        // Both halves keep to the middle of the screen, as the camera's view does.
        var shelves = Root.AddRect("Shelves", Place.Center(960, 830).At(440, -24)).PoppingIn(from: 0.85f);
        // Three cells of 272 take 816 of the 888 left inside the side insets; wider cells or a
        // fourth column would not fit.
        var list = shelves.AddWindow(Tone.Purple, Place.Fill).AddGrid(3, ShopCell.Size, Place.Fill.Inset(36, 38, 36, 46));
        list.CentersContent = true;
        // The width is exactly the three tabs and two gaps: 248 + 228 + 328 + 20 = 824. A longer
        // tab needs a wider row.
        var tabs = shelves.AddRow(Place.TopLeft(824, 108).At(0, 116), spacing: 10);
        SkinTab = AddTab("Skins", Icons.Shirt, 248);
        PetTab = AddTab("Pets", Icons.Paw, 228);
        WeaponTab = AddTab("Weapons", Icons.Weapons, 328);

        // Spans -890 to -90, which leaves 50 before the shelves' left edge at -40.
        var showcase = Root.AddRect("Showcase", Place.Center(800, 1080).At(-490, 0));
        // AddRules runs first, as an argument, so its buttons are created before the limited plate
        // and the rest of the showcase.
        AddShowcase(showcase, AddRules(showcase, list), list, stage);

        Button AddTab(string name, Sprite icon, float width) => tabs.AddButton(name, Tone.Purple, Place.Center(width, 100), icon);
    }

    public GameObject Root { get; }

    public Button Back { get; }

    /// <summary>Its rotation is also the home camera's behind popups, so it stays upright.</summary>
    public Button Settings { get; }

    public Button SkinTab { get; }

    public Button PetTab { get; }

    public Button WeaponTab { get; }

    /// <summary>
    /// Puts the ShopUI on the shop's root instead of the showcase, so that the cards in the list
    /// have it among their parents, where ShopCell looks for it.
    /// </summary>
    ShopUI AddRules(UiRect showcase, ScrollView list)
    {
        var confirm = showcase.AddPriceButton("", action).Shining().WithKey(Key.Enter);
        (confirm.Caption.OutlineColor, confirm.Caption.Shadow, confirm.Caption.FontSize) = (Color.White, 0, 64);
        var equipped = showcase.AddCard(Tone.Night, action).PoppingIn(from: 0.7f);
        equipped.AddImage(Icons.Check, Place.Left(80, 80).At(26, 4));
        equipped.AddHeading("Equipped", 52, Place.Fill.Inset(112, 0, 28, 12), Palette.Lime);

        return Root.Add(new ShopUI
        {
            skinItem = ShopCell.Template,
            nativeSlot = ShopCell.NativeSlot,
            content = list.Content.Transform,
            confirmBtn = confirm,
            btnDes = confirm.Caption,
            coinIcon = confirm.Icon,
            adsIcon = confirm.Body.AddImage(Icons.Ad, confirm.Icon.Rect.Place),
            adButtonSprite = Faces.Button(Tone.Gold),
            coinButtonSprite = Faces.Button(Tone.Green),
            greySprite = Faces.Button(Tone.Grey),
            useBtn = showcase.AddButton("Use", Tone.Blue, action, Icons.Hand).Shining().WithKey(Key.Enter).PoppingIn(from: 0.7f),
            usedImage = equipped,
        });
    }

    static void AddShowcase(UiRect showcase, ShopUI shop, ScrollView list, HomeStage stage)
    {
        // Switched by Showcase according to the item's state, apart from the other plates that
        // ShopUI receives.
        var limited = showcase.AddCard(Tone.Pink, action);
        limited.AddImage(Icons.Crown, Place.Left(84, 84).At(26, 6));
        limited.AddHeading("Limited", 52, Place.Fill.Inset(112, 0, 28, 12));
        showcase.AddSparkles(Place.Center(640, 520).At(0, 130), count: 4);

        var hint = showcase.AddImage(Faces.Pill, Place.Center(580, 58).At(0, -332)).AddLabel("", 32, Place.Fill.Inset(24, 0));
        var name = showcase.AddRibbon("", Tone.Orange, Place.Center(660, 120).At(0, -250));
        // Sits on the label's parent, the ribbon, so that the ribbon moves with its text.
        name.Transform.Parent!.GameObject.Add(new BumpOnChange(name));

        var cheer = showcase.AddRect("Cheer", Place.Fill);
        cheer.AddConfetti(Place.Center(0, 0).At(0, 60));
        cheer.AddHeading("UNLOCKED!", 104, Place.Center(720, 130).At(0, -126), Palette.Gold).Pulsing().PoppingIn();
        // Hidden from the start; Showcase.Celebrate shows the whole group, confetti, heading and
        // sound together, and hides it again by a timer.
        cheer.GameObject.Hidden().Add(new CueOnShow(Cue.Purchase) { Flat = true });

        showcase.GameObject.Add(new Showcase(shop)
        {
            Title = name,
            Hint = hint,
            LimitedMark = limited.GameObject,
            Cheer = cheer.GameObject,
            List = list,
            Staging = stage.Staging,
        });
    }
}
