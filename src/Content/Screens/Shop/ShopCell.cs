/*
 * Builds a shop card from a template and dresses the UI_SkinItem that holds its data. Build
 * creates the visible parts, gives them to a UI_SkinItem and then adds a ShopCell around that same
 * item. When the card wakes, ShopCell paints it by rarity, fills in the title, and follows advert
 * progress if the item is unlocked by adverts. Clicks come from the item's button and may be
 * passed on to the main buttons of the ShopUI above it.
 */
namespace Emberhop.Content;

/// <summary>An item's card in the shop: its name, its picture, and a band that tells how to get it.</summary>
public sealed class ShopCell(UI_SkinItem cell) : Component
{
    /// <summary>
    /// Shared by the price, advert, limited, owned and equipped bands, which therefore lie on top
    /// of one another.
    /// </summary>
    static readonly Place band = Place.BottomBand(58).Inset(14, 0).At(0, 20);

    public static Vector2 Size => new(272, 286);

    public static Template Template => field ??= new("Item", Build);

    public static Template NativeSlot => field ??= new("Native slot", root => Framed(root).AddCard(Tone.Cream, Place.Fill));

    public required Label Title { get; init; }

    public required Image AdProgress { get; init; }

    /// <summary>Outlines the card under the pointer or the arrow keys.</summary>
    public required Image HoverMark { get; init; }

    protected override void OnWake()
    {
        // The item must have its data by now. Tones are tested from the top: a limited item is
        // gold whatever it costs, 9000 coins or 5 ads give pink, 3000 coins or 3 ads purple, and 2
        // ads blue.
        cell.btn.Face.Sprite = Faces.Card(ToneOf(cell));
        // The None heading occupies the same place as the title, so the title stays empty while it
        // is on.
        if (!cell.noneTxt.IsActiveSelf) Title.Text = cell.Item.ShopModel.Name;
        cell.btn.Clicked += OnClicked;
        if (!cell.Item.isAds) return;
        ShowAdProgress();
        this.Listen(EventName.EVENT_UPDATE_SHOP_UI, ShowAdProgress);
    }

    protected override void OnLateFrame() => HoverMark.Enabled = cell.btn.IsHovered && !cell.isSelected;

    /// <summary>Enter on the chosen card goes on to the main button, which spares a keyboard the way out of the list.</summary>
    void OnClicked()
    {
        Cue.Play(AudioName.TapButton);
        // A click on a card that is not chosen, or that lacks the focus, ends here with the sound.
        if (!cell.isSelected || !cell.btn.IsFocused) return;
        var shop = FindInParents<ShopUI>()!;
        // Takes the first button that can be pressed, confirm before use; if neither can, nothing
        // happens. The card must sit under a ShopUI for this to work.
        Array.Find([shop.confirmBtn, shop.useBtn], button => Ui.CanPress(button))?.Click();
    }

    /// <summary>
    /// The cast keeps the fraction: 2 of 5 ads fill 0.4 of the bar, where whole numbers would give
    /// 0.
    /// </summary>
    void ShowAdProgress() => AdProgress.FillAmount = cell.adsAmount / (float)cell.totalAdsAmount;

    /// <summary>The harder an item is to get, the richer its card.</summary>
    static Tone ToneOf(UI_SkinItem cell) => cell switch
    {
        { IsLimited: true } => Tone.Gold,
        { Item.coinAmount: >= 9000 } or { totalAdsAmount: >= 5 } => Tone.Pink,
        { Item.coinAmount: >= 3000 } or { totalAdsAmount: >= 3 } => Tone.Purple,
        _ => Tone.Blue,
    };

    static GameObject Framed(GameObject root) => root.With(new UiRect { Place = Place.Center(Size.X, Size.Y) });

    static void Build(GameObject root)
    {
        // The blue is provisional, as OnWake replaces the face once the item is known.
        var button = Framed(root).AddCardButton("Card", Tone.Blue, Place.Fill).PoppingIn(from: 0.8f);
        var card = button.Body;
        var chosen = card.AddRect("Selected", Place.Fill);
        chosen.AddSunburst(Color.White.WithAlpha(0.7f), Place.Center(264, 264).At(0, 6));
        chosen.AddImage(Faces.Frame, Place.Fill.Inset(-10)).Tinted(Palette.Ember);
        card.AddGlow(Color.White.WithAlpha(0.55f), Place.Center(240, 240).At(0, 10));
        var picture = card.AddImage(Icons.None, Place.Center(216, 216).At(0, 2));
        var titlePlace = Place.TopBand(42).Inset(16, 0).At(0, -10);
        var title = card.AddHeading("", 30, titlePlace);

        var (coinBand, price) = AddBand(card, Tone.Night, Icons.Coin, "");
        var adBand = card.AddCard(Tone.Night, band);
        var progress = adBand.AddImage(Faces.Bar(Tone.Green), Place.Fill.Inset(7, 7, 7, 11));
        progress.Fill = FillMode.Horizontal;

        // Created before the ShopCell, which takes it in its constructor and acts on these very
        // parts.
        var cell = root.Add(new UI_SkinItem
        {
            btn = button,
            skinImage = picture,
            selected = chosen.GameObject.Hidden(),
            noneTxt = card.AddHeading("None", 30, titlePlace).GameObject,
            coinPanel = coinBand,
            coinUI = price,
            adPanel = adBand,
            adsUI = Letter(adBand, Icons.Ad, ""),
            limitedPanel = AddBand(card, Tone.Pink, Icons.Crown, "Limited").Band.GameObject,
            unlockedPanel = AddBand(card, Tone.Grey, Icons.Star, "Owned").Band.GameObject,
            usedImage = AddBand(card, Tone.Green, Icons.Check, "Equipped").Band.GameObject,
        });
        root.Add(new ShopCell(cell) { Title = title, AdProgress = progress, HoverMark = card.AddFrame(Color.White) });
    }

    static (Image Band, Label Text) AddBand(UiRect card, Tone tone, Sprite icon, string text)
    {
        var plate = card.AddCard(tone, band);
        return (plate, Letter(plate, icon, text));
    }

    /// <summary>
    /// Also thins the plate's border. The icon starts at 6 and is 56 wide, so the text's left inset
    /// of 62 begins where it ends.
    /// </summary>
    static Label Letter(Image plate, Sprite icon, string text)
    {
        plate.BorderScale = 0.7f;
        plate.AddImage(icon, Place.Left(56, 56).At(6, 3));
        return plate.AddLabel(text, 34, Place.Fill.Inset(62, 0, 20, 6));
    }
}
