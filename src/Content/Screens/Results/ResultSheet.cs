namespace Emberhop.Content;

/// <summary>
/// What the win and lose screens share: a title, an emblem, the streak, and room below for the ways out. It starts hidden.
/// </summary>
sealed class ResultSheet
{
    /// <summary>Where <see cref="StreakPanel.MoveStreak"/> puts the streak, which the rest follows.</summary>
    const float Aside = -450;

    public ResultSheet(SceneItem canvas, string title, Tone tone, Sprite emblem, Color rays)
    {
        Root = canvas.AddRect(title, Place.Fill).GameObject.Hidden();
        Content = Root.AddRect("Content", Place.Center(900, 1080));
        Content.AddSunburst(rays, Place.Center(860, 860).At(0, 250));
        Content.AddRibbon(title, tone, Place.Center(820, 160).At(0, 436)).Transform.Parent!.PoppingIn(from: 0.4f);
        Content.AddImage(emblem, Place.Center(230, 230).At(-190, 240)).Wobbling(5).PoppingIn(0.15f);
        Content.AddImage(Icons.Coin, Place.Center(110, 110).At(20, 240)).PoppingIn(0.25f);
        Coins = Content.AddHeading("", 92, Place.Center(320, 120).At(245, 240), Palette.Gold);
        Coins.Align = Align.Start;
        Coins.GameObject.Add(new BumpOnChange(Coins));
        (Streak, StreakText, StreakBar) = StreakMeter.AddTo(Root, Place.Center(820, 160).At(0, 30));
    }

    static Sprite Shade => field ??= new SvgSprite("result-shade", 128, 16, """
        <linearGradient id="fade">
          <stop offset=".1" stop-color="#2e1670" stop-opacity="0"/><stop offset=".3" stop-color="#2e1670" stop-opacity=".82"/>
          <stop offset=".7" stop-color="#2e1670" stop-opacity=".82"/><stop offset=".9" stop-color="#2e1670" stop-opacity="0"/>
        </linearGradient>
        <rect width="128" height="16" fill="url(#fade)"/>
        """);

    public GameObject Root { get; }

    public UiRect Content { get; }

    public Label Coins { get; }

    public GameObject Streak { get; }

    public Label StreakText { get; }

    public Slider StreakBar { get; }

    /// <summary>Darkens a band for the sheet, the same in a window of any width, and leaves the match in view at its sides.</summary>
    public static GameObject AddBackdrop(SceneItem canvas)
    {
        var backdrop = canvas.AddImage(Palette.Ink.WithAlpha(0.08f), Place.Fill).Blocking().FadingIn();
        var shade = backdrop.AddWidget("Shade", Place.Between(0.5f, 0, 0.5f, 1).Inset(-960, 0), new Image { Sprite = Shade });
        shade.GameObject.Add(new UnderTheSheet(canvas.GameObject));
        return backdrop.GameObject.Hidden();
    }

    /// <summary>Keeps the shade under the sheet that shows, also when an MREC has moved the sheet aside.</summary>
    sealed class UnderTheSheet(GameObject canvas) : Component
    {
        List<UiRect> sheets = [];

        protected override void OnFirstFrame() => sheets = canvas.FindAllInChildren<MrecShower>().ConvertAll(shower => shower.content);

        protected override void OnLateFrame()
        {
            var shown = sheets.Find(sheet => sheet.GameObject.IsActive);
            var shade = UiRect.Of(this);
            shade.AnchoredPosition = shade.AnchoredPosition with { X = shown?.AnchoredPosition.X ?? 0 };
        }
    }

    /// <summary>Coins that fly from the sheet's amount to <paramref name="purse"/> each time they are shown.</summary>
    public GameObject AddFlyingCoins(Transform purse) => Root.AddCoinBurst(Place.Center(0, 0).At(20, 240), purse);

    /// <summary>The last step: puts the rules and the ads on the sheet.</summary>
    public T Finish<T>(T panel, MrecType mrec, NativeCollapseType native) where T : StreakPanel
    {
        AdSlots.AddTo(Root.With(panel), Content, Aside, mrec, native);
        return panel;
    }
}
