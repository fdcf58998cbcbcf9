/*
 * Builds the winning sheet for a match or a minigame and wires it to a `WinPanel`, which is a
 * `LevelWinUI` in a minigame. The panel gets the gauge, both buttons, the coin burst and a chest
 * screen that stands on the canvas beside the sheet. `Finish` comes last, because it puts the
 * panel on the root, and the panel's fields should be set by then.
 */
namespace Emberhop.Content;

static class WinScreen
{
    /// <param name="purse">Where the coins fly to.</param>
    public static WinPanel AddTo(SceneItem canvas, bool minigame, Transform purse)
    {
        var sheet = new ResultSheet(canvas, minigame ? "LEVEL CLEAR!" : "YOU WIN!", Tone.Green, Icons.Trophy, Palette.Gold.WithAlpha(0.8f));
        var gauge = MultiplierGauge.AddTo(sheet.Content, Place.Center(800, 84).At(0, -144));
        var claim = sheet.Content.AddAdButton("", Place.Center(430, 130).At(-205, -300)).Shining().WithKey(Key.X).WithKeyCap("X");
        claim.Body.AddBadge("BONUS", Tone.Pink, Place.Top(170, 50).At(30, 30));
        var next = sheet.Content.AddButton(minigame ? "Next" : "Collect", Tone.Green, Place.Center(370, 130).At(235, -300), Icons.Next)
            .WithKey(Key.Enter).WithKeyCap("Enter");
        // The burst stays hidden until it is called for, and showing it also shows the receipt.
        // The receipt is added after both buttons, so it lies over them.
        var coins = sheet.AddFlyingCoins(purse).Hidden().With(new Bringing(AddReceipt(sheet.Content)));
        sheet.Root.AddConfetti(Place.Center(0, 0).At(0, 200));

        var panel = minigame ? new LevelWinUI() : new WinPanel();
        (panel._StreakObj, panel.StreakText, panel._SliderStreak) = (sheet.Streak, sheet.StreakText, sheet.StreakBar);
        (panel._SliderMulti, panel._Slider, panel._ClaimXreward, panel._nextStreakBtn) = (gauge.GameObject, gauge, claim, next);
        (panel.CoinWinTxt, panel.CoinAfterTxt, panel.coinFx, panel.ChestGO) =
            (claim.Caption, sheet.Coins, coins, ChestScreen.AddTo(canvas));
        return sheet.Finish(panel, minigame ? MrecType.WinPopup : MrecType.ResumeWinPopup, NativeCollapseType.WinPopup);
    }

    /// <summary>Covers the spent choices until the panel leaves.</summary>
    static GameObject AddReceipt(UiRect content)
    {
        // Reaches 430 units to each side and from -185 down to -395. That takes in both buttons,
        // which span -420 to 420 and -235 to -365; moving them means moving this too.
        var receipt = content.AddCard(Tone.Green, Place.Center(860, 210).At(0, -290)).PoppingIn(from: 0.8f);
        var light = receipt.AddRect("Light", Place.Fill.Inset(12, 12, 12, 18));
        light.GameObject.Add<ClipMask>();
        light.AddSunburst(Color.White.WithAlpha(0.6f), Place.Center(1000, 1000));
        receipt.AddImage(Icons.CoinBag, Place.Center(170, 170).At(-290, 4)).Wobbling();
        receipt.AddHeading("COLLECTED!", 84, Place.Center(560, 120).At(90, 4));
        return receipt.GameObject.Hidden().With(new CueOnShow(Cue.Reward) { Flat = true });
    }

    /// <summary>Shows, along with its own object, one that lies elsewhere in the tree.</summary>
    sealed class Bringing(GameObject other) : Component
    {
        /// <summary>
        /// Works one way: hiding the burst again leaves the receipt up.
        /// </summary>
        protected override void OnEnable() => other.SetActive(true);
    }
}
