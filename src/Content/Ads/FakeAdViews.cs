namespace Emberhop.Content;

/// <summary>The fallback network's ads. Their modules go by order: the description is the first label, close the first button.</summary>
static class FakeAdViews
{
    const int BandOrder = 8000;
    const int FullScreenOrder = 9000;

    public static Popup FullScreen(GameObject root, string title, Sprite picture, Tone tone)
    {
        var canvas = AsCanvas(root, FullScreenOrder);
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

    public static void Banner(GameObject root) => Band(root);

    public static void Resizable(GameObject root) =>
        Band(root, rightMargin: 230).AddButton("Full", Tone.Blue, Place.Right(200, 76).At(-24, 4));

    static Image Band(GameObject root, float rightMargin = 150)
    {
        var card = AsCanvas(root, BandOrder).AddCard(Tone.Cream, Place.Between(0.3f, 0, 0.7f, 0.12f)).Blocking();
        card.AddText("", 28, Place.Fill.Inset(150, 10, rightMargin, 18));
        card.AddImage(Icons.Ad, Place.Left(92, 92).At(36, 4));
        return card;
    }

    static GameObject AsCanvas(GameObject root, int order) => root.With(new UiRect(Place.Fill)).With(new Canvas { Order = order });
}
