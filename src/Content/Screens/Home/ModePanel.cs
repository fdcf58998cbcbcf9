/*
 * Builds the full-screen panel on which the player picks a mode. AddTo makes a hidden root, lays
 * the wallpaper, ribbon, back button, row of cards and ad slot on it in that order, then attaches
 * a ModeSelectUI that receives the list and the back button. The picture primer hangs on the
 * canvas instead of the panel, so hiding the panel does not hide it too.
 */
using Gameplay.PubscaleHelper;

namespace Emberhop.Content;

/// <summary>The choice of a mode: a row of cards. It starts hidden.</summary>
public static class ModePanel
{
    public static GameObject AddTo(SceneItem canvas)
    {
        var panel = canvas.AddRect("Modes", Place.Fill).FadingIn().GameObject.Hidden();
        // Comes before the other widgets, because it covers and takes presses from whatever lies
        // beneath it.
        panel.AddWallpaper();
        // The pop goes on the label's parent, so that the ribbon and its lettering grow as one.
        panel.AddRibbon("CHOOSE A MODE", Tone.Orange, Place.Center(800, 140).At(0, 436)).Transform.Parent!.PoppingIn(from: 0.6f);
        var back = panel.AddIconButton(Icons.Back, Tone.Orange, Place.TopLeft(116, 120).At(44, -28)).WithKey(Key.Escape).WithKeyCap("Esc");

        var list = panel.AddList(Axis.Horizontal, Place.MiddleBand(780).At(0, -16), spacing: 22);
        list.Content.Get<Row>().Padding = new(40, 0);
        AddCards(list.Content);
        AddAdSlot(panel);

        // The cards' pictures are made while home stands idle, so that the panel opens with them.
        canvas.AddWidget("Mode pictures", Place.Center(1, 1), new PicturePrimer { Pictures = [.. Cards.Select(ModePictures.Of)] });
        return panel.With(new ModeSelectUI { scrollMode = list, backHomeBtn = back });
    }

    /// <summary>
    /// Feeds the picture primer alone. A mode added to AddCards belongs here too, or its picture is
    /// not made ahead.
    /// </summary>
    static GameMode[] Cards => [GameMode.LAVA, GameMode.ROCK, GameMode.COLORRUN, GameMode.DASH, GameMode.AVALANCHE];

    static void AddCards(UiRect row)
    {
        new ModeCard(row, GameMode.LAVA, "Floor is Lava", "Climb to safety", Tone.Orange, Icons.Lava).AsMain();
        new ModeCard(row, GameMode.ROCK, "Meteor Rain", "Dodge the rocks", Tone.Purple, Icons.Meteor).WithCountdown();
        new ModeCard(row, GameMode.COLORRUN, "Color Run", "Find the right color", Tone.Pink, Icons.Flag)
            .WithLevel(PlayerData.CurrentColorRunLevel);
        new ModeCard(row, GameMode.DASH, "Dash", "Bump them off", Tone.Blue, Icons.SwimRing)
            .WithLevel(PlayerData.CurrentDashModeLevel);
        new ModeCard(row, GameMode.AVALANCHE, "Avalanche", "A spooky race", Tone.Red, Icons.Pumpkin)
            .WithLevel(PlayerData.CurrentAvalancheLevel);
        AddTeaser(row);
    }

    static void AddTeaser(UiRect row)
    {
        var card = row.AddCardButton("More modes", Tone.Night, ModeCard.Slot);
        card.GameObject.Add<CommingSoonBtn>();
        card.Body.AddGlow(Palette.Lilac.WithAlpha(0.5f), Place.Center(320, 320).At(0, 80));
        card.Body.AddHeading("?", 240, Place.Center(240, 300).At(0, 80), Palette.Lilac).Wobbling(8);
        // AddCardButton sets no Caption, so reading that property on this card would throw; this
        // heading is a plain child of Body and moves with the press.
        card.Body.AddHeading("More modes", 44, Place.MiddleBand(60).Inset(20, 0).At(0, -140));
    }

    static void AddAdSlot(GameObject panel)
    {
        var slot = panel.AddRect("Native ad", Place.TopRight(480, 150).At(-32, -20)).GameObject;
        slot.With(new ModeNativeAd { parent = slot.Transform }).Add<DisableIfNotUsePubscale>();
    }
}
