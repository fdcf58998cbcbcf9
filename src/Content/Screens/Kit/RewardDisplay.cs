namespace Emberhop.Content;

/// <summary>A prize held up before turning rays. It starts hidden and takes no presses; the rules scale and fade it.</summary>
public sealed class RewardDisplay
{
    public RewardDisplay(SceneItem parent)
    {
        Root = parent.AddRect("Reward", Place.Fill).GameObject.Hidden();
        Fade = Root.Add<CanvasGroup>();
        Root.Add(new CueOnShow(Cue.Reward) { Flat = true });
        Dim = Root.AddImage(Palette.Dim, Place.Fill);

        Group = Root.AddRect("Prize", Place.Center(800, 800).At(0, 30));
        Group.AddSunburst(Palette.Gold, Place.Center(900, 900));
        Picture = Group.AddImage(Icons.CoinPile, Place.Center(700, 360)).Bobbing();
        Group.AddSparkles(Place.Center(620, 520));
        Group.AddRibbon("YOU GOT", Tone.Pink, Place.Top(680, 140).At(0, 10));
        Amount = Group.AddHeading("", 112, Place.Center(600, 140).At(0, -260), Palette.Gold);
        Root.AddConfetti(Place.Center(0, 0));

        CoinTarget = Root.AddRect("Coin target", Place.TopLeft(0, 0).At(80, -70)).Transform;
        Coins = Root.AddCoinBurst(Place.Center(0, 0), CoinTarget).Hidden();
    }

    public GameObject Root { get; }

    public CanvasGroup Fade { get; }

    public Image Dim { get; }

    /// <summary>The part that pops in.</summary>
    public UiRect Group { get; }

    public Image Picture { get; }

    public Label Amount { get; }

    /// <summary>Coins that fly to <see cref="CoinTarget"/> whenever they are shown.</summary>
    public GameObject Coins { get; }

    public Transform CoinTarget { get; }

    public RewardView View => new(Group.GameObject, Fade, Picture, Amount, Coins);
}
