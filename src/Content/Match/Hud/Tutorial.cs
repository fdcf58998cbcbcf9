/*
 * Builds a popup with a row of cards, one for each control the mode offers, above a line that
 * states its aim. AddCard makes the common frame and returns it, and AddAction, AddBoosters and
 * the constructor fill it with pictures and key caps. Nothing here opens or closes the popup: Root
 * and Close are handed out for that.
 */
namespace Emberhop.Content;

/// <summary>The first match's lesson in the controls. It starts hidden.</summary>
sealed class Tutorial
{
    const float KeyHeight = 62;

    public Tutorial(UiRect canvas, HudParts parts, GameMode mode)
    {
        var popup = new Popup(canvas, "HOW TO PLAY", 1640, 740);
        Root = popup.Root.Hidden();
        // Five cards of 286 with gaps of 20 take 1510 of the popup's 1640 units. A sixth would
        // bring that to 1816, so check the width before adding one.
        var cards = popup.Body.AddRow(Place.TopBand(440), spacing: 20);

        var run = AddCard(cards, "RUN", Tone.Blue, "or arrow keys");
        // W stands alone above the row of A, S and D, as on a keyboard: the caps are 76 high and
        // their centres 80 apart, which leaves a gap of 4.
        run.AddKeyCap("W", Place.Center(0, 76).At(0, 56));
        AddKeys(run, -24, 76, "A", "S", "D");

        AddCard(cards, "LOOK", Tone.Purple, "Drag the mouse").AddImage(Icons.Mouse, Place.Center(170, 170).At(0, 16)).Wobbling();
        if (parts.HasFlag(HudParts.Jump)) AddAction(cards, "JUMP", Tone.Green, "and climb ledges", Icons.Jump, "Space");
        if (parts.HasFlag(HudParts.Kick)) AddAction(cards, "KICK", Tone.Orange, "Boot your rivals", Icons.Kick, "F");
        // Dashing has no flag among the HUD's parts, so this card depends on the mode itself. It
        // names the same key as the kick.
        if (mode == GameMode.DASH) AddAction(cards, "DASH", Tone.Orange, "Bump your rivals", Icons.Dash, "F");
        if (parts.HasFlag(HudParts.Boosters)) AddBoosters(cards);

        popup.Body.AddText(AimOf(mode), 44, Place.BottomBand(84).At(0, 26));
        Close = popup.AddMainButton("Let's go!", Tone.Green, Icons.Play).WithKey(Key.Escape);
        Close.WithKeyCap("Enter");
    }

    public GameObject Root { get; }

    public Button Close { get; }

    /// <summary>
    /// A mode without a line of its own gets the rising lava's, so a new mode with another aim
    /// needs a case here.
    /// </summary>
    static string AimOf(GameMode mode) => mode switch
    {
        GameMode.ROCK => "Dodge the meteors, and keep out of their red rings!",
        GameMode.COLORRUN => "Stand on the called color, and reach the finish!",
        GameMode.AVALANCHE => "Reach the top before the time runs out!",
        GameMode.DASH => "Knock everyone else into the lava!",
        _ => "Climb above the rising lava, and stay there!",
    };

    static void AddBoosters(Row cards)
    {
        var card = AddCard(cards, "BOOST", Tone.Pink, "Fly, block, smash");
        var icons = card.AddRow(Place.Center(260, 84).At(0, 46));
        foreach (var icon in new[] { Icons.Jetpack, Icons.Shield, Icons.Hammer }) icons.AddImage(icon, Place.Center(84, 84));
        AddKeys(card, -66, KeyHeight, "1", "2", "3");
    }

    /// <summary>
    /// The heading and hint keep to the top and bottom bands, and callers place their pictures and
    /// keys in the space between.
    /// </summary>
    static Image AddCard(Row cards, string title, Tone tone, string hint)
    {
        var card = cards.AddCard(tone, Place.Center(286, 430));
        card.AddHeading(title, 56, Place.TopBand(80).At(0, -18));
        card.AddLabel(hint, 28, Place.BottomBand(56).Inset(16, 0).At(0, 34));
        return card;
    }

    static void AddAction(Row cards, string title, Tone tone, string hint, Sprite icon, string key)
    {
        var card = AddCard(cards, title, tone, hint);
        card.AddImage(icon, Place.Center(132, 132).At(0, 46)).Bobbing(6);
        AddKeys(card, -66, KeyHeight, key);
    }

    /// <summary>
    /// The row is centred on the card, and y is the distance of its middle from the card's own.
    /// </summary>
    static void AddKeys(Image card, float y, float height, params string[] keys)
    {
        // The gap shrinks as the keys grow, so that three of them fit in 260: at a height of 76 it
        // is 4, making 236 in all, and at 62 it is 18, making 222.
        var row = card.AddRow(Place.Center(260, height).At(0, y), spacing: (240 - 3 * height) / 3);
        foreach (string key in keys) row.AddKeyCap(key, Place.Center(0, height));
    }
}
