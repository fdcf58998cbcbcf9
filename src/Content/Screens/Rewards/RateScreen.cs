/*
 * Builds the hidden rating popup and returns a RateUsPanel that refers to its parts, for
 * RewardScreens to attach to an object outside it. AddStar makes each star as a button carrying
 * its own StarRate, and the five are handed over in the order 1 to 5.
 */
namespace Emberhop.Content;

/// <summary>The popup that asks for stars.</summary>
static class RateScreen
{
    /// <summary>Returns the rules, not yet on an object: they must live outside the popup.</summary>
    public static RateUsPanel AddTo(SceneItem parent)
    {
        var popup = new Popup(parent, "RATE US", 980, 740, Tone.Blue, Tone.Pink);
        var mascot = popup.Body.AddRect("Mascot", Place.Top(290, 290));
        mascot.AddSunburst(Palette.Gold, Place.Center(400, 400));
        mascot.AddImage(PrizeCatalogue.SkinIcon(0), Place.Fill).Bobbing(6);
        mascot.AddImage(Icons.Heart, Place.Center(100, 100).At(-220, 20)).Pulsing(0.1f);
        mascot.AddImage(Icons.Heart, Place.Center(100, 100).At(220, 20)).Pulsing(-0.1f);
        popup.Body.AddText("Are you enjoying Emberhop?", 48, Place.BottomBand(70).At(0, 200));
        return new()
        {
            panel = popup.Root.Hidden(),
            stars = [.. Enumerable.Range(1, 5).Select(index => AddStar(popup.Body, index))],
            rateButton = popup.AddMainButton("RATE", Tone.Green, Icons.Star),
            closeButton = popup.AddCloseButton(),
        };
    }

    static StarRate AddStar(UiRect body, int index)
    {
        // Star 3 is the middle one: indexes 1 to 5 give -332, -166, 0, 166 and 332.
        var button = body.AddCardButton($"Star {index}", Tone.Cream, Place.Bottom(152, 156).At((index - 3) * 166, 32));
        button.Clicked += () => Cue.Play(Cue.CoinTick);
        var dark = button.Body.AddImage(Icons.StarEmpty, Place.Center(124, 124).At(0, 4));
        // The lit star is a child that fills the empty one, so switching it on covers the outline
        // and nothing else has to be hidden.
        var lit = dark.AddImage(Icons.Star, Place.Fill).PoppingIn(0.03f * index).GameObject.Hidden();
        return button.GameObject.Add(new StarRate { index = index, button = button, starObject = lit });
    }
}
