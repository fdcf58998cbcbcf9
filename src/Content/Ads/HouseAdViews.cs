/*
 * Builds four ad layouts: the widgets first, then an AdCard that holds references to those that an
 * ad fills in, with texts and pictures still empty. The three smaller layouts share Band, which
 * makes the whole card a button. FullScreen has a separate link button instead, and adds a
 * FullScreenAdView for the countdown and the ways out. Later children lie over earlier ones, so
 * the order of the calls is also the order of the layers.
 */
using Emberhop.Services;

namespace Emberhop.Content;

/// <summary>The cards that the stand-in networks draw their ads on.</summary>
static class HouseAdViews
{
    public static void FullScreen(GameObject root)
    {
        var frame = root.AddCanvas("Ad", AdLayers.FullScreen).AddImage(Palette.Plum, Place.Fill).Blocking();
        var ground = frame.AddImage(Color.White, Place.Fill);
        var stage = ground.AddRect("Stage", Place.Center(760, 760).At(-470, 50));
        stage.AddSunburst(Color.White.WithAlpha(0.5f), Place.Center(1500, 1500));
        stage.AddGlow(Palette.Cream, Place.Center(900, 900));
        // The pop-in belongs to the outer rect and the bobbing to the image inside it, so the two
        // movements do not disturb each other.
        var icon = stage.AddRect("Icon", Place.Center(520, 520)).PoppingIn().AddImage((Sprite?)null, Place.Fill).Bobbing();
        stage.AddSparkles(Place.Fill);

        // The left edge is at 400 - 430 = -30 and the stage's right edge at -470 + 380 = -90,
        // which leaves 60 between them. The rays reach further and pass behind the window.
        var window = ground.AddWindow(Tone.Night, Place.Center(860, 570).At(400, -20)).PoppingIn(from: 0.8f);
        ground.AddImage(Pictures.Logo, Place.Center(560, 184).At(400, 375));
        var headline = window.AddHeading("", 80, Place.TopBand(110).Inset(60, 0).At(0, -64), Palette.Gold);
        var body = window.AddText("", 46, Place.MiddleBand(190).Inset(80, 0).At(0, 10));
        var link = window.AddButton("Link", Tone.Blue, Place.Bottom(360, 100).At(0, 56), Icons.Heart);
        frame.AddAdMark(Place.TopLeft(130, 80).At(40, -40));

        // The bar and the Continue button share the footer's centre. The button is added later, so
        // it lies over the bar where both are active.
        var footer = frame.AddImage(Palette.Ink.WithAlpha(0.55f), Place.BottomBand(170));
        var countdown = footer.AddProgressBar(Tone.Gold, Place.Center(900, 76));
        root.Add(new AdCard
        {
            Frame = frame,
            Ground = ground,
            Icon = icon,
            Headline = headline,
            Body = body,
            Link = link,
            CallToAction = link.Caption,
        });
        root.Add(new FullScreenAdView
        {
            Countdown = countdown,
            Status = countdown.AddLabel("", 42, Place.Fill),
            Continue = footer.AddButton("Continue", Tone.Green, Place.Center(460, 124), Icons.Check).WithKey(Key.Enter)
                .WithKeyCap("Enter").Shining(),
            Close = frame.AddRoundButton(Icons.Close, Tone.Red, Place.TopRight(112, 112).At(-40, -36))
                .WithKey(Key.Escape).WithKeyCap("Esc"),
        });
    }

    public static void Banner(GameObject root)
    {
        var (frame, ground, link) = Band(root, outline: 4);
        ground.AddAdMark(Place.Right(58, 40).At(-12, 0));
        // The headline's insets clear its neighbours: the icon ends at 14 + 60 = 74 of 84, and the
        // mark takes 12 + 58 = 70 of 80.
        root.Add(new AdCard
        {
            Frame = frame,
            Ground = ground,
            Link = link,
            Icon = ground.AddImage((Sprite?)null, Place.Left(60, 60).At(14, 0)),
            Headline = ground.AddHeading("", 34, Place.Fill.Inset(84, 4, 80, 6)),
        });
    }

    public static void Rectangle(GameObject root)
    {
        var (frame, ground, link) = Band(root, outline: 6);
        ground.AddSunburst(Color.White.WithAlpha(0.7f), Place.Top(230, 230).At(0, 10));
        // The sheet reaches from 12 up to 128, just under the headline, which starts at 130.
        var sheet = ground.AddImage(Faces.Rounded, Place.BottomBand(116).Inset(12, 0).At(0, 12)).Tinted(Palette.Cream);
        ground.AddAdMark(Place.TopLeft(68, 46).At(14, -14));
        root.Add(new AdCard
        {
            Frame = frame,
            Ground = ground,
            Link = link,
            Icon = ground.AddImage((Sprite?)null, Place.Top(150, 150).At(0, -22)).Bobbing(),
            Headline = ground.AddHeading("", 42, Place.BottomBand(60).Inset(16, 0).At(0, 130)),
            Body = sheet.AddText("", 28, Place.Fill.Inset(14, 6)),
            Close = AddClose(frame),
        });
    }

    public static void Overlay(GameObject root)
    {
        var (frame, ground, link) = Band(root, outline: 6);
        // A fixed width keeps icon, texts and plate together however wide the band is. The texts'
        // insets of 230 and 340 leave gaps of 40 beside the icon (190) and 60 beside the plate
        // (280).
        var row = ground.AddRect("Row", Place.Center(1500, 200));
        ground.AddAdMark(Place.BottomLeft(68, 46).At(18, 18));
        root.Add(new AdCard
        {
            Frame = frame,
            Ground = ground,
            Link = link,
            Icon = row.AddImage((Sprite?)null, Place.Left(190, 190)),
            Headline = row.AddHeading("", 60, Place.TopBand(84).Inset(230, 0, 340, 0), Palette.Gold),
            Body = row.AddText("", 38, Place.BottomBand(110).Inset(230, 0, 340, 0)),
            CallToAction = row.AddImage(Faces.Rounded, Place.Right(280, 96)).AddLabel("", 40, Place.Fill),
            Close = AddClose(frame),
        });
    }

    public static void AddAdMark(this SceneItem parent, Place place) => parent.AddBadge("Ad", Tone.Gold, place);

    /// <summary>An outlined card, all of which is the ad's link.</summary>
    static (Image Frame, Image Ground, Button Link) Band(GameObject root, float outline)
    {
        // The clear frame stands outside the link, so that a close button can lie beside the link
        // and not within it.
        var frame = root.AddCanvas("Ad", AdLayers.Band).AddImage(Color.Clear, Place.Fill);
        var link = frame.AddButton("Link", Place.Fill);
        link.Focusable = false;
        link.AddImage(Faces.Rounded, Place.Fill).Tinted(Palette.Ink);
        // The ink face underneath stays visible as a rim as wide as the outline.
        var ground = link.AddImage(Faces.Rounded, Place.Fill.Inset(outline));
        // Tighter corners than the ink's keep the rim even round the bends: a border of 28 becomes
        // 23.8.
        ground.BorderScale = 0.85f;
        return (frame, ground, link);
    }

    static Button AddClose(Image frame) => frame.AddRoundButton(Icons.Close, Tone.Red, Place.TopRight(72, 72).At(-14, -14));
}
