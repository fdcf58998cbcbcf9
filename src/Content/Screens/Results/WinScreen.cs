namespace Emberhop.Content;

static class WinScreen
{
    static Sprite Gauge => field ??= new SvgSprite("multiplier-gauge", 760, 84, $"""
        <clipPath id="bar"><rect x="6" y="6" width="748" height="72" rx="36"/></clipPath>
        <g clip-path="url(#bar)">
          <rect width="760" height="84" fill="{Tone.Orange.Main.Css}"/>
          <rect x="152" width="456" height="84" fill="{Tone.Gold.Main.Css}"/>
          <rect x="304" width="152" height="84" fill="{Tone.Green.Main.Css}"/>
          <rect y="6" width="760" height="24" fill="#fff" opacity=".28"/>
          <path d="M152 0v84M304 0v84M456 0v84M608 0v84" stroke="{Palette.Ink.Css}" stroke-width="5"/>
        </g>
        <rect x="6" y="6" width="748" height="72" rx="36" fill="none" stroke="{Palette.Ink.Css}" stroke-width="8"/>
        """);

    static Sprite Needle => field ??= new SvgSprite("multiplier-needle", 150, 150, $"""
        <path d="M53 8h44L75 48z" fill="#fff" stroke="{Palette.Ink.Css}" stroke-width="7" stroke-linejoin="round"/>
        """);

    /// <param name="purse">Where the coins fly to.</param>
    public static WinPanel AddTo(SceneItem canvas, bool minigame, Transform purse)
    {
        var sheet = new ResultSheet(canvas, minigame ? "LEVEL CLEAR!" : "YOU WIN!", Tone.Green, Icons.Trophy, Palette.Gold.WithAlpha(0.8f));
        var gauge = AddGauge(sheet.Content);
        var claim = sheet.Content.AddAdButton("", Place.Center(430, 130).At(-205, -300)).Shining();
        claim.Body.AddBadge("BONUS", Tone.Pink, Place.Top(170, 50).At(30, 30));
        var next = sheet.Content.AddButton(minigame ? "Next" : "Collect", Tone.Green, Place.Center(370, 130).At(235, -300), Icons.Next)
            .WithKey(Key.Enter).WithKeyCap("Enter");
        var coins = sheet.Root.AddCoinBurst(Place.Center(0, 0).At(20, 240), purse).Hidden();
        sheet.Root.AddConfetti(Place.Center(0, 0).At(0, 200));

        var panel = minigame ? new LevelWinUI() : new WinPanel();
        (panel._StreakObj, panel.StreakText, panel._SliderStreak) = (sheet.Streak, sheet.StreakText, sheet.StreakBar);
        (panel._SliderMulti, panel._Slider, panel._ClaimXreward, panel._nextStreakBtn) = (gauge.GameObject, gauge, claim, next);
        (panel.CoinWinTxt, panel.CoinAfterTxt, panel.coinFx, panel.ChestGO) = (claim.Caption, sheet.Coins, coins, ChestScreen.AddTo(canvas));
        return sheet.Finish(panel, minigame ? MrecType.WinPopup : MrecType.ResumeWinPopup, NativeCollapseType.WinPopup);
    }

    static Slider AddGauge(UiRect content)
    {
        var track = content.AddImage(Gauge, Place.Center(760, 84).At(0, -144));
        foreach (var (zone, times) in ((string[])["x1", "x2", "x3", "x2", "x1"]).Index())
        {
            track.AddHeading(times, 46, Place.Between(zone / 5f, 0, (zone + 1) / 5f, 1));
        }
        return track.GameObject.Add<Slider>().WithHandle(Needle, 150);
    }
}
