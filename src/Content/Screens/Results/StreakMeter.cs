/*
 * Builds the streak card and, in each late frame, compares the bar's value with the number of
 * flames last lit. `AddTo` returns the count and the bar for others to drive; the component only
 * reads the bar. Flames and glow start hidden, which matches `lit` at zero.
 */
namespace Emberhop.Content;

/// <summary>
/// The streak's bar: a flame lights with a tick for each win that it passes, and the chest at its end stirs when it is full.
/// </summary>
sealed class StreakMeter(Slider bar, GameObject[] flames, GameObject fullGlow) : Component
{
    const int Steps = 10;

    int lit;

    public static (GameObject Card, Label Count, Slider Bar) AddTo(SceneItem parent, Place place)
    {
        var card = parent.AddCard(Tone.Night, place);
        card.AddHeading("WIN STREAK", 40, Place.TopLeft(400, 52).At(36, -12)).Align = Align.Start;
        var count = card.AddHeading("", 48, Place.TopRight(160, 56).At(-150, -8).Pivoted(0.5f, 0.5f), Palette.Gold);
        count.GameObject.Add(new BumpOnChange(count));

        var bar = card.AddProgressBar(Tone.Orange, Place.BottomLeft(640, 58).At(28, 26));
        var flames = Enumerable.Range(0, Steps).Select(win => AddStep(bar, win)).ToArray();
        var chest = card.AddRect("Chest", Place.Right(128, 128).At(-18, 4));
        var glow = chest.AddSunburst(Palette.Gold, Place.Center(330, 330)).GameObject.Hidden()
            .With(new CueOnShow(Cue.Pickup) { Flat = true });
        chest.AddImage(Icons.Chest, Place.Fill).Wobbling(6);
        return (card.GameObject.With(new StreakMeter(bar, flames, glow)), count, bar);
    }

    protected override void OnLateFrame()
    {
        // The 0.2 absorbs float error and lights a flame slightly early: 0.29 gives 3.1, so three
        // flames, and a full bar gives 10.2, so ten.
        int reached = (int)(bar.Value * Steps + 0.2f);
        if (reached == lit) return;
        // A rise of several steps in one frame makes a single tick, and a fall is silent.
        if (reached > lit) Cue.Play(Cue.CoinTick);
        lit = reached;
        for (int i = 0; i < Steps; i++) flames[i].SetActive(i < lit);
        fullGlow.SetActive(lit == Steps);
    }

    /// <summary>Returns the step's flame.</summary>
    static GameObject AddStep(Slider bar, int win)
    {
        // Keeps 8 units free at either end: a bar 640 wide has steps of 62.4, the first starting
        // at 8 and the last ending at 632.
        float width = (bar.Rect.Width - 16) / Steps;
        var step = bar.AddRect("Step", Place.Left(width, 0).At(8 + win * width, 0));
        step.AddImage(Faces.Circle, Place.Center(16, 16)).Tinted(Color.White.WithAlpha(0.3f));
        return step.AddImage(Icons.Flame, Place.Center(66, 66).At(0, 8)).PoppingIn().GameObject.Hidden();
    }
}
