/*
 * Builds the two losing sheets, one for `LosePanel` and one for `ResumeLoseUI`. Both start from
 * `Sheet`, which sets the title, the consolation coins and their flight to the purse, and both
 * take their ad button from `AddAdOffer`. Each then fills its panel's fields and passes it to
 * `ResultSheet.Finish`, which puts the panel and the ads on the sheet and returns the panel.
 */
namespace Emberhop.Content;

static class LoseScreen
{
    /// <summary>
    /// Home lies almost where the ad offer does, and shares Enter with it and Escape with "No
    /// thanks". They are alternatives for the panel to switch between: with all three active, one
    /// key would have two takers.
    /// </summary>
    public static LosePanel AddTo(SceneItem canvas, Transform purse)
    {
        var sheet = Sheet(canvas, "YOU'RE OUT!", purse);
        return sheet.Finish(new LosePanel
        {
            _StreakObj = sheet.Streak,
            StreakText = sheet.StreakText,
            _SliderStreak = sheet.StreakBar,
            restartBtn = AddAdOffer(sheet, "Keep streak").WithKey(Key.Enter).WithKeyCap("Enter"),
            skipBtn = sheet.Content.AddButton("No thanks", Tone.Red, Place.Center(380, 100).At(0, -330)).WithKey(Key.Escape)
                .WithKeyCap("Esc").PoppingIn(),
            homeBtn = sheet.Content.AddButton("Home", Tone.Orange, Place.Center(440, 136).At(0, -190), Icons.Home)
                .WithKey(Key.Enter).WithKey(Key.Escape).WithKeyCap("Enter"),
        }, MrecType.LosePopup, NativeCollapseType.LosePopup);
    }

    public static ResumeLoseUI AddForMinigame(SceneItem canvas, GameMode mode, Transform purse)
    {
        var sheet = Sheet(canvas, mode == GameMode.AVALANCHE ? "TIME'S UP!" : "YOU'RE OUT!", purse);
        var ways = sheet.Content.AddColumn(Place.Center(600, 300).At(0, -240), spacing: 36);
        var ad = AddAdOffer(sheet, mode switch { GameMode.COLORRUN => "Keep streak", GameMode.AVALANCHE => "+15 seconds", _ => "Revive" });
        // Moving the offer before the row is added makes it the column's first child, above Retry
        // and Home. The column then places it, not the spot that `AddAdOffer` gave.
        ad.Transform.SetParent(ways.Transform);
        var row = ways.AddRect("Ways out", Place.Center(660, 112));
        var retry = row.AddButton("Retry", Tone.Green, Place.Right(340, 112), Icons.Retry).WithKey(Key.Enter).WithKeyCap("Enter");
        return sheet.Finish(new ResumeLoseUI
        {
            _StreakObj = sheet.Streak,
            StreakText = sheet.StreakText,
            _SliderStreak = sheet.StreakBar,
            adButton = ad.WithKey(Key.X).WithKeyCap("X"),
            homeBtn = row.AddButton("Home", Tone.Orange, Place.Left(300, 112), Icons.Home).WithKey(Key.Escape).WithKeyCap("Esc"),
            retryButton = retry,
            retryText = retry.Caption,
            isRePositionPlayer = true,
        }, MrecType.ResumeLosePopup, NativeCollapseType.LosePopup);
    }

    static ResultSheet Sheet(SceneItem canvas, string title, Transform purse)
    {
        var sheet = new ResultSheet(canvas, title, Tone.Red, Icons.EmojiCry, Palette.Lilac.WithAlpha(0.45f));
        sheet.Coins.Text = $"+{ConsolationPanel.Consolation}";
        // Left visible, unlike the win screen's coins, so they fly as soon as the hidden sheet is
        // shown.
        sheet.AddFlyingCoins(purse);
        return sheet;
    }

    static Button AddAdOffer(ResultSheet sheet, string text) =>
        sheet.Content.AddAdButton(text, Place.Center(560, 136).At(0, -170)).Shining();
}
