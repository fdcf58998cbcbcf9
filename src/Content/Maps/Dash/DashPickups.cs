/*
 * Places the two kinds of pickup in a Dash arena. Both go through Stand, which builds the shared
 * part: a glowing halo with a trigger, a turntable for the model and an ad mark above it. The
 * caller then adds the item component that works with those pieces.
 */
using Quillon.LavaDash;

namespace Emberhop.Content;

static class DashPickups
{
    static readonly Prop potion = new(m =>
    {
        m.Lathe([(0, 0), (0.3f, 0.04f), (0.46f, 0.4f), (0.16f, 0.8f), (0.18f, 1.05f)], (0x1FC85A, 0xB4FF8A)).Glowing(0.5f);
        m.Cylinder(0.15f, 0.22f, 0xC98A4A).At(0, 1.12f, 0);
        // At 0.95 the arrow is slightly thicker than the bottle, which is 0.92 across at its
        // widest, so it shows on both sides.
        m.Extrude(Outlines.Symmetric([(0, 0.24f), (0.2f, 0), (0.08f, 0), (0.08f, -0.2f), (0, -0.2f)]), 0.95f, 0xFFFFFF)
            .At(0, 0.42f, 0).Glowing();
    }, detail: 1);

    static readonly Prop halo = new(m => m.Disc(0.95f, 0xFFF6A0, hole: 0.78f).Sides(24).At(0, 0.06f, 0).Glowing());

    extension(MapSketch map)
    {
        /// <summary>Skin 0 draws a free one.</summary>
        public void FloatPickup(float x, float z, int skin = 0) => map.Add(root =>
        {
            var (pickup, turntable, adMark) = Stand(root, "Float pickup", x, z);
            turntable.LocalScale = new(0.7f);
            pickup.Add(new FloatItem { Id = skin, parent = turntable, adsIcon = adMark });
        });

        public void GrowPickup(float x, float z) => map.Add(root =>
        {
            var (pickup, turntable, _) = Stand(root, "Grow pickup", x, z);
            // The bottle's origin is at its base, so 0.5 below a turntable at 0.75 leaves it
            // hovering 0.25 above the floor.
            pickup.Add(new ScaleUpItem
            {
                modelParentTrs = turntable,
                model = turntable.GameObject.Child("Potion", new(0, -0.5f, 0)).With(new MeshRenderer(potion.Mesh)).Transform,
            });
        });
    }

    static (GameObject Pickup, Transform Turntable, GameObject AdMark) Stand(GameObject root, string name, float x, float z)
    {
        var pickup = root.Child(name, new(x, 0, z)).With(new MeshRenderer(halo.Mesh) { CastsShadow = false })
            .With(new SphereCollider { Radius = 0.4f, Center = Vector3.Up * 0.7f, IsTrigger = true });
        var adMark = pickup.Child("Ad mark", new(0, 1.9f, 0)).With(new LookAtCamera());
        // The half turn sits on a child, apart from the object that carries LookAtCamera.
        adMark.Child("Picture").With(new SpriteRenderer(Icons.Ad) { Size = new(0.7f) }).Transform.LocalEuler = new(0, 180, 0);
        return (pickup, pickup.Child("Turntable", new(0, 0.75f, 0)).Transform, adMark);
    }
}
