/*
 * Builds the chest reveal as one hidden tree and hands its parts to `Control_Chest`, which gets
 * the prize cards, the weapon picture and the Collect button. Showing the root enables `Lid`,
 * which swaps the shut chest for the open one after `Control_Chest.OpeningDelay`, while each prize
 * card's `DealingSound` waits for that card to grow. `AdSlots` is attached last, once the content
 * that it slides is complete.
 */
namespace Emberhop.Content;

/// <summary>The chest of ten wins in a row. It starts hidden.</summary>
static class ChestScreen
{
    public static GameObject AddTo(SceneItem canvas)
    {
        var root = canvas.AddRect("Chest", Place.Fill).GameObject.Hidden();
        var content = root.AddRect("Content", Place.Center(960, 1080));
        AddChest(content.AddRect("Chest", Place.Center(340, 340).At(0, 190)).PoppingIn());
        content.AddRibbon("10 WINS IN A ROW!", Tone.Purple, Place.Center(820, 160).At(0, 436));

        var row = content.AddRow(Place.Center(940, 250).At(0, -110), spacing: 20);
        Image[] prizes =
        [
            AddPrize(row, Tone.Pink, Icons.Hammer, "+1"), AddPrize(row, Tone.Blue, Icons.Jetpack, "+1"),
            AddPrize(row, Tone.Purple, Icons.Shield, "+1"), AddPrize(row, Tone.Gold, Icons.Weapons, "NEW!"),
        ];
        // `AddPrize` returns the picture, so the parent of each is its card. `Reward` holds the
        // four cards from left to right, and `WeaponReward` the picture on the last, so the
        // weapons must stay at the end of the array.
        root.Add(new Control_Chest
        {
            Reward = [.. prizes.Select(prize => UiRect.Of(prize.Transform.Parent!))],
            WeaponReward = prizes[^1],
            HomeBtn = content.AddButton("Collect", Tone.Green, Place.Center(420, 130).At(0, -335), Icons.Check)
                .WithKey(Key.Enter).WithKeyCap("Enter"),
        });

        // The race's next level can be had without sitting through the reveal.
        if (DataManager.Instance.CurrentMode == GameMode.AVALANCHE)
        {
            var skip = root.AddButton("Skip", Tone.Purple, Place.TopRight(260, 96).At(-36, -32), Icons.Next).WithKey(Key.Escape);
            root.Add(new AvalancheWinChestUI { continueBtn = skip });
        }
        AdSlots.AddTo(root, content, slideTo: -130, MrecType.WinningStreakPopup, NativeCollapseType.WinningStreakPopup);
        return root;
    }

    static void AddChest(UiRect spot)
    {
        var shut = spot.AddRect("Shut", Place.Fill);
        shut.AddGlow(Palette.Gold, Place.Center(760, 760));
        shut.AddImage(Icons.Chest, Place.Fill).Wobbling(16);

        var open = spot.AddRect("Open", Place.Fill).GameObject.Hidden().With(new CueOnShow(Cue.Reward) { Flat = true });
        open.AddSunburst(Palette.Gold, Place.Center(1000, 1000)).PoppingIn();
        open.AddImage(Icons.ChestOpen, Place.Fill).Wobbling(4).PoppingIn(from: 0.7f);
        open.AddSparkles(Place.Center(620, 360));
        open.AddConfetti(Place.Center(0, 0));
        spot.GameObject.Add(new Lid(shut.GameObject, open));
    }

    static Image AddPrize(SceneItem row, Tone tone, Sprite icon, string caption)
    {
        var card = row.AddCard(tone, Place.Center(210, 240));
        card.AddGlow(Color.White.WithAlpha(0.8f), Place.Fill);
        var picture = card.AddImage(icon, Place.Top(160, 160).At(0, -12));
        card.AddHeading(caption, 46, Place.BottomBand(60).At(0, 14));
        card.GameObject.Add<DealingSound>();
        return picture;
    }

    /// <summary>Lets the chest rattle until its first reward is due.</summary>
    sealed class Lid(GameObject shut, GameObject open) : Component
    {
        /// <summary>
        /// Both halves fill the same spot, so they change places in one callback. The open half's
        /// cue, sunburst and confetti wait for this too, since they hang on an object that is
        /// hidden until then.
        /// </summary>
        protected override void OnEnable() => After(Control_Chest.OpeningDelay, () =>
        {
            shut.SetActive(false);
            open.SetActive(true);
        });
    }

    /// <summary>Sounds when its card begins to grow.</summary>
    sealed class DealingSound : Component
    {
        /// <summary>
        /// The wait holds the sound back only if the card has been shrunk to zero by its first
        /// frame; a card already above zero sounds at once.
        /// </summary>
        protected override void OnFirstFrame() => After(Wait.Until(() => Transform.LocalScale.X > 0), () => Cue.Play(Cue.Pickup));
    }
}
