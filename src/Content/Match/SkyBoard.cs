using Gameplay.PubscaleHelper;

namespace Emberhop.Content;

/// <summary>A sign that a balloon holds up beside a lava map. It faces the camera and climbs with the player.</summary>
static class SkyBoard
{
    const float UnitsPerMetre = 60;
    static readonly Prop Balloon = Props.Balloon(0x2FA8FF);

    /// <summary>Its height follows from the player's.</summary>
    public static void AddTo(GameObject scene, float x, float z, float height)
    {
        var board = scene.Child("Sky board", new(x, 0, z)).With(new BoardLookAtCamera { heightAbovePlayer = height });

        // The board's forward axis points at the camera, and a canvas reads right when seen along its own.
        var front = board.Child("Front").With(new NearShrink(nearest: 34));
        front.Transform.LocalEuler = new(0, 180, 0);
        front.Child("Balloon", new(0, 1.3f, 0.7f)).Add(new MeshRenderer(Balloon.Mesh) { CastsShadow = false });

        var sign = front.AddWorldCanvas("Sign", new(560, 180), UnitsPerMetre);
        var card = sign.AddCard(Tone.Red, Place.Fill);
        card.AddImage(Icons.Jump, Place.Left(140, 140).At(20, 4));
        card.AddHeading("CLIMB!", 88, Place.Fill.Inset(170, 0, 24, 12));
        AddAdSlot(sign);
    }

    /// <summary>A banner of the game's own under the sign, for as long as in-game ads are switched on.</summary>
    static void AddAdSlot(UiRect sign)
    {
        var slot = sign.AddRect("Ad slot", Place.Bottom(420, 150).At(0, -156));
        var banner = slot.AddCard(Tone.Purple, Place.Fill);
        banner.AddImage(Pictures.Logo, Place.Center(366, 120).At(0, 4));
        slot.GameObject.With(new DisableIfNotUsePubscale()).Add(new EnableIfEnoughRAM { pubscaleItem = banner.GameObject.Hidden() });
    }
}
