/*
 * Assembles the lucky wheel's popup, its LuckyWheel rules and the reveal of the prize. AddTo
 * builds the popup first, then the face, since the rules need the face's transform, and then the
 * fittings, which need the rules to know how the wheel turns. The fittings are siblings of the
 * face, so they stay still while it rotates. The SpinControl and the reveal hang under the reveals
 * layer instead of the popup, so a spin can still be revealed after the popup is closed.
 */
namespace Emberhop.Content;

/// <summary>The lucky wheel, standing out of the window that has its buttons. The window carries it, so both slide as one.</summary>
static class WheelScreen
{
    /// <summary>
    /// WheelLights lights one bulb in two, or one in three while turning. 24 divides by both, so
    /// the pattern closes round the rim without a seam.
    /// </summary>
    const int Bulbs = 24;
    /// <summary>
    /// The middle radius of the rim's band in WheelArt.Rim; the two must stay equal or the bulbs
    /// leave the band.
    /// </summary>
    const float BulbOrbit = 392;

    /// <summary>
    /// The root has no size and sits on the wheel's centre, with the prize 236 above it, so
    /// rotating the root swings the prize round the wheel.
    /// </summary>
    static Template Piece => new("Piece", piece =>
    {
        piece.Add(new UiRect(Place.Center(0, 0)));
        var holder = piece.AddRect("Prize", Place.Center(0, 0).At(0, 236));
        holder.AddImage(Icons.Coins, Place.Between(0, 0.2f, 1, 1));
        holder.AddHeading("", 44, Place.BottomBand(52));
    });

    /// <summary>
    /// The spoke's bottom rests on the sizeless root, so it reaches outward from the centre and
    /// turns about it.
    /// </summary>
    static Template Line => new("Line", line =>
    {
        line.Add(new UiRect(Place.Center(0, 0)));
        line.AddImage(WheelArt.Spoke, Place.Bottom(32, 360));
    });

    public static LuckyWheel AddTo(SceneItem parent, SceneItem reveals)
    {
        // PayingPopup also puts a CoinPanel on the popup's root, which AddReveal reads back below
        // to aim the coins.
        var popup = RewardScreens.PayingPopup(parent, "LUCKY WHEEL", 1180, 740, Tone.Purple, Tone.Pink);
        popup.Window.AnchoredPosition = new(110, 10);
        popup.Title.Transform.Parent!.Get<UiRect>().Place = Place.Top(620, 140).At(190, 50);

        var stand = popup.Window.AddRect("Wheel", Place.Center(WheelArt.RimSize, WheelArt.RimSize).At(-350, 0));
        stand.AddGlow(Palette.Gold.WithAlpha(0.8f), Place.Fill.Inset(-260));
        var face = stand.AddImage(WheelArt.Face, Place.Center(WheelArt.FaceSize, WheelArt.FaceSize));
        var side = popup.Body.AddRect("Buttons", Place.RightBand(430));
        AddTopPrizes(side);

        var paid = side.AddPriceButton("", Place.Bottom(400, 120).At(0, 126)).WithKey(Key.Enter);
        var wheel = popup.Root.Add(new LuckyWheel
        {
            wheelPieces = PrizeCatalogue.Wheel(),
            wheelCircle = face.Transform,
            linePrefab = Line,
            linesParent = face.AddRect("Lines", Place.Fill).Transform,
            wheelPiecePrefab = Piece,
            wheelPiecesParent = face.AddRect("Pieces", Place.Fill).Transform,
            pieceMinSize = new(120, 160),
            pieceMaxSize = new(200, 220),
            spinDuration = SoundBank.WheelSpinSeconds,
            _FreeSpin = side.AddButton("FREE SPIN", Tone.Green, Place.Bottom(400, 150).At(0, 136)).WithKey(Key.Enter)
                .Shining().Pulsing(0.025f),
            _NormalSpin = paid,
            _SpinCostTxt = paid.Caption,
            _CountDownTxt = paid.AddText("", 36, Place.TopBand(48).At(0, 50)),
            _AdSpin = side.AddAdButton("SPIN", Place.Bottom(400, 116)),
            isShowMREC = true,
        });
        // Added after the face so that rim, hub and pointer are drawn over it.
        AddFittings(stand, wheel);
        popup.AddCloseButton().OnClick(wheel, wheel.InactiveSpinObject).Clicked += () => Cue.Play(AudioName.TapButton);
        AdSlots.AddTo(popup.Root, popup.Window, slideTo: -170, MrecType.SpinPopup, NativeCollapseType.SpinPopup);
        reveals.GameObject.Add(new SpinControl { wheel = wheel, rewardSpinUI = AddReveal(reveals, popup.Root) });
        return wheel;
    }

    static void AddTopPrizes(UiRect side)
    {
        var card = side.AddCard(Tone.Night, Place.Top(400, 260).At(0, -10));
        card.AddGlow(Palette.Pink, Place.Fill);
        card.AddImage(PrizeCatalogue.SkinIcon(LuckyWheel.PrizeSkin), Place.Center(220, 220).At(-76, 24));
        card.AddImage(PrizeCatalogue.PetIcon(LuckyWheel.PrizePet), Place.Center(170, 170).At(92, 26)).Bobbing(8);
        card.AddSparkles(Place.Fill.Inset(30), 4);
        card.AddHeading("Top prizes", 40, Place.BottomBand(52).At(0, 14), Palette.Gold);
    }

    /// <summary>All that stands still over the turning face: the rim and its bulbs, the hub and the pointer.</summary>
    static void AddFittings(UiRect stand, LuckyWheel wheel)
    {
        var rim = stand.AddImage(WheelArt.Rim, Place.Fill);
        rim.GameObject.Add(new WheelLights(wheel, [.. Enumerable.Range(0, Bulbs).Select(i => AddBulb(rim, i))]));
        stand.AddImage(Faces.Disc(Tone.Purple), Place.Center(160, 160).At(0, -2))
            .AddImage(Icons.Star, Place.Center(100, 100).At(0, 8)).Pulsing(0.06f);
        // The pivot is the centre of the pointer's red disc: 0.66 of 150 is 99 from the bottom,
        // which is 51 from the top as in the drawing. WheelPointer's tilt therefore swings the tip
        // about the disc.
        stand.AddImage(WheelArt.Pointer, Place.Top(110, 150).At(0, 44).Pivoted(0.5f, 0.66f)).GameObject.Add(new WheelPointer(wheel));
    }

    /// <summary>Returns the bulb's light.</summary>
    static Image AddBulb(Image rim, int index)
    {
        // Bulb 0 is at the top and the count runs clockwise: bulb 6 gives half of pi, so sine 1
        // and cosine 0, which puts it at 392, 0 on the right.
        var (sin, cos) = float.SinCosPi(2f * index / Bulbs);
        var bulb = rim.AddImage(Faces.Disc(Tone.Orange), Place.Center(30, 30).At(sin * BulbOrbit, cos * BulbOrbit));
        // WheelLights switches this glow and the bright circle inside it; the orange disc beneath
        // stays as the unlit bulb.
        var light = bulb.AddGlow(Palette.Gold, Place.Center(120, 120));
        light.AddImage(Faces.Circle, Place.Center(26, 26));
        return light;
    }

    static RewardSpinUI AddReveal(SceneItem reveals, GameObject wheelPopup)
    {
        var display = new RewardDisplay(reveals);
        // Added last but moved to the front of the child order, so the card lies behind the prize
        // instead of over it.
        display.Group.AddCard(Tone.Night, Place.Center(560, 700).At(0, -10)).Transform.SetSiblingIndex(0);
        display.Root.Add(new RevealBesideWheel(wheelPopup, display));
        return display.Root.Add(new RewardSpinUI(display.View)
        {
            data = PrizeCatalogue.IconTable(LuckyWheel.PrizeSkin, LuckyWheel.PrizePet, (type, icon) => new SpinRewardElemnet(type, icon)),
            coinBarTrs = wheelPopup.Get<CoinPanel>().coinAmount.Transform,
            coinFXTargetTrs = display.CoinTarget,
        });
    }

    /// <summary>
    /// Beside an open wheel the reveal keeps to the right and dims little, so that the pointer can be seen resting on the prize; a spin
    /// that ends after the wheel was closed is revealed in the middle, over a full shade.
    /// </summary>
    sealed class RevealBesideWheel(GameObject wheelPopup, RewardDisplay display) : Component
    {
        /// <summary>
        /// Read once, before OnEnable first dims the shade; read later, it could pick up the
        /// lighter 0.35 shade as the full one.
        /// </summary>
        readonly Color fullShade = display.Dim.Color;

        protected override void OnEnable()
        {
            // Decided anew at each showing. Both the shade and the position are set either way,
            // because the last showing may have left the other pair.
            bool besideWheel = wheelPopup.IsActive;
            display.Dim.Color = besideWheel ? fullShade.WithAlpha(0.35f) : fullShade;
            display.Group.AnchoredPosition = besideWheel ? new(430, 10) : new(0, 30);
        }
    }
}
