/*
 * Builds three native ad layouts by the same steps: Ground gives the root its rect and card, Dress
 * adds the view component with the pictures and marks, and the layout then sets the texts it has
 * room for. Ground has to come first, because the rest lies over it. Cell and Strip are templates
 * made at first use and then kept, whereas Card is a build method that AdAssets registers by name.
 */
using Oxlo.Ad.Native;

namespace Emberhop.Content;

/// <summary>The templates of the native ads, one for each shape of slot. Each stretches to the slot that it is shown in.</summary>
static class NativeAdViews
{
    /// <summary>Upright, for a popup's column.</summary>
    public static void Card(GameObject root)
    {
        // Heights are shares of the slot, so the parts stack at any size: the stage goes down to
        // 0.54, the headline to 0.43, the sheet to 0.2 and the button to 0.035.
        var stage = Ground(root, Tone.Purple).AddRect("Stage", Place.Between(0, 0.54f, 1, 0.98f));
        var view = Dress(root, stage, mark: 46);
        view.headLine = Slot(root, 0.05f, 0.43f, 0.95f, 0.55f).AddHeading("", 52, Place.Fill);
        var sheet = root.AddImage(Faces.Rounded, Place.Between(0.04f, 0.2f, 0.96f, 0.42f)).Tinted(Palette.Cream);
        view.body = sheet.AddRect("Slot", Place.Fill.Inset(14, 6)).AddText("", 32, Place.Fill);
        var plate = root.AddImage(Faces.Button(Tone.Green), Place.Between(0.2f, 0.035f, 0.8f, 0.18f));
        // The extra 10 at the bottom lifts the caption off the button face's thick lower edge.
        view.callToAction = plate.AddRect("Slot", Place.Fill.Inset(12, 0, 12, 10)).AddLabel("", 38, Place.Fill);
    }

    /// <summary>Among the shop's cells.</summary>
    public static Template Cell => field ??= new("Native cell", root =>
    {
        var view = Dress(root, Ground(root, Tone.Night).AddRect("Stage", Place.Between(0, 0.34f, 1, 0.92f)), mark: 36);
        view.headLine = Slot(root, 0.07f, 0.08f, 0.93f, 0.38f).AddLabel("", 28, Place.Fill);
        view.headLine.Wraps = true;
    });

    /// <summary>Wide and low, for a screen's header.</summary>
    public static Template Strip => field ??= new("Native strip", root =>
    {
        var view = Dress(root, Ground(root, Tone.Purple).AddRect("Stage", Place.Between(0.03f, 0.06f, 0.31f, 0.94f)), mark: 34);
        // The headline stops at 0.89 to leave the upper right corner to the choice mark; the body,
        // lower down, runs on to 0.96.
        view.headLine = Slot(root, 0.31f, 0.62f, 0.89f, 0.93f).AddHeading("", 32, Place.Fill, Palette.Gold);
        view.body = Slot(root, 0.31f, 0.14f, 0.96f, 0.62f).AddLabel("", 24, Place.Fill);
        view.body.Wraps = true;
    });

    static Template Backdrop => field ??= new("Backdrop", item =>
        item.With(new UiRect()).AddImage((Sprite?)null, Place.Fill).Tinted(Color.White.WithAlpha(0.7f)));

    static Image Ground(GameObject root, Tone tone) => root.With(new UiRect()).AddCard(tone, Place.Fill);

    /// <summary>The pictures on the stage, and the marks in the upper corners.</summary>
    static AdNativeObject_UI Dress(GameObject root, UiRect stage, float mark)
    {
        var view = root.Add(new AdNativeObject_UI
        {
            adBGManager = stage.AddRect("Backdrops", Place.Fill).Transform,
            adBGFitter = Backdrop,
            adIcon = Slot(stage, 0.1f, 0.12f, 0.9f, 0.88f).AddImage((Sprite?)null, Place.Fill),
            adChoice = root.AddRect("Slot", Place.TopRight(mark, mark).At(-12, -12)).AddImage((Sprite?)null, Place.Fill),
        });
        // Half as wide again as it is high: a mark of 46 gives a badge of 69 by 46.
        root.AddAdMark(Place.TopLeft(mark * 1.5f, mark).At(8, -8));
        return view;
    }

    static UiRect Slot(SceneItem parent, float minX, float minY, float maxX, float maxY) =>
        parent.AddRect("Slot", Place.Between(minX, minY, maxX, maxY));
}
