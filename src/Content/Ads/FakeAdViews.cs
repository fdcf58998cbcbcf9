namespace Emberhop.Content;

/// <summary>The fallback network's ads. Their modules go by order: the description is the first label, close the first button.</summary>
static class FakeAdViews
{
    public static Popup FullScreen(GameObject root, string title, Sprite picture, Tone tone)
    {
        var canvas = AsCanvas(root, AdLayers.FullScreen);
        canvas.AddImage(Palette.Plum, Place.Fill);
        var popup = new Popup(canvas, title, 1180, 760, Tone.Blue, tone);
        var caption = popup.Body.AddWell(Place.BottomBand(170).Inset(160, 0).At(0, 36)).Tinted(tone.Light.WithAlpha(0.4f));
        caption.AddText("", 36, Place.Fill.Inset(12));
        popup.Body.AddSunburst(tone.Light, Place.Top(460, 460).At(0, 40));
        popup.Body.AddImage(picture, Place.Top(280, 280).At(0, -50)).Bobbing();
        popup.Body.AddSparkles(Place.Top(760, 340).At(0, -20));
        popup.Body.AddBadge("Ad", Tone.Gold, Place.TopLeft(96, 60));
        popup.AddCloseButton();
        return popup;
    }

    public static void Rewarded(GameObject root) =>
        FullScreen(root, "FREE REWARD", Icons.Gift, Tone.Pink).AddMainButton("Reward", Tone.Green, Icons.Gift);

    /// <summary>Its module's band is wider than the room that the screens leave for a banner, so it fills only the middle.</summary>
    public static void Banner(GameObject root)
    {
        var card = Band(root).AddCard(Tone.Cream, Place.Bottom(520, 90)).Blocking();
        card.AddText("", 22, Place.Fill.Inset(100, 6, 24, 12));
        card.AddImage(Icons.Ad, Place.Left(68, 68).At(24, 4));
    }

    public static void Resizable(GameObject root)
    {
        var card = Band(root).AddCard(Tone.Cream, Place.Fill).Blocking();
        card.AddText("", 28, Place.Fill.Inset(150, 10, 230, 18));
        card.AddImage(Icons.Ad, Place.Left(92, 92).At(36, 4));
        card.AddButton("Full", Tone.Blue, Place.Right(200, 76).At(-24, 4));
    }

    static UiRect Band(GameObject root) => AsCanvas(root, AdLayers.Band).AddRect("Band", Place.Between(0.3f, 0, 0.7f, 0.12f));

    static GameObject AsCanvas(GameObject root, int order) => root.With(new UiRect(Place.Fill)).With(new Canvas { Order = order });
}
