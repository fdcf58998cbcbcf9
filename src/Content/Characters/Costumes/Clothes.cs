/*
 * Draws bodies, limbs and clothes by adding shapes to a costume's builders. Arms and legs are
 * drawn for the right side only, as CharacterModel mirrors the finished meshes, while pairs on the
 * body or the tail call Mirrored themselves. What goes through OnBody is wrapped round the body
 * and measured from its middle; the rest of the body's clothes are measured from the ground. Cape
 * and Wings both fill the Tail builder and set TailAt, so the later call decides the pivot.
 */
using static Emberhop.Content.Costume;

namespace Emberhop.Content;

/// <summary>Bodies, limbs and what is worn on them.</summary>
static class Clothes
{
    extension(Costume c)
    {
        /// <summary>The body and all four limbs in one cloth.</summary>
        public void Suit(Paint cloth, uint hands, uint shoes, uint soles = White)
        {
            c.Torso(cloth);
            // Sleeves take the cloth's top colour and trousers its bottom one, so the limbs match
            // the torso's gradient where they meet it.
            c.Arms(cloth.Top, hands);
            c.Legs(cloth.Bottom, shoes, soles);
        }

        public Shape Torso(Paint cloth) => Figure.Body.Solid(c.Body, cloth);

        public void Arms(Paint sleeve, uint hand)
        {
            // The shoulder is at the origin and the arm hangs down from it, so heights are
            // negative.
            c.Arm.Tube([(0, 0, 0, 0.098f), (0, -0.26f, 0, 0.092f)], sleeve);
            c.Arm.Sphere(0.118f, hand).At(0, -Figure.ArmLength, 0).Detail(1.15f).Glowing(0.12f);
            c.Arm.Sphere(0.052f, hand).At(-0.09f, 0.02f - Figure.ArmLength, 0.05f).Glowing(0.12f);
        }

        public void Legs(Paint trousers, uint shoe, uint sole = White)
        {
            // Pairs are radius and height, from the sole at 0. The trousers begin at 0.16 and the
            // shoe's dome reaches 0.045 + 0.15 = 0.195, so no gap shows between them.
            c.Leg.Lathe([(0, 0.16f), (0.118f, 0.16f), (0.135f, 0.42f), (0.09f, 0.53f), (0, 0.56f)], trousers);
            c.Leg.Dome(1, shoe).Scaled(0.142f, 0.15f, 0.2f).At(0, 0.045f, 0.04f);
            c.Leg.Cylinder(0.148f, 0.05f, sole).Scaled(1, 1, 1.4f).At(0, 0.025f, 0.04f).Sides(12);
        }

        public void Cuffs(Paint paint) => c.Arm.Cylinder(0.114f, 0.06f, paint).At(0, -0.25f, 0);

        public void Belly(Paint paint) => c.OnBody(m => m.Spot(0.21f, 0.22f, paint).At(0, -0.03f, 0.008f).Glowing(0.2f));

        /// <summary>A stripe all round the body, <paramref name="y"/> above its middle.</summary>
        public Shape Hoop(float y, float height, Paint paint) =>
            c.OnBody(m => m.Stripe(2 * Figure.Body.Behind, height, paint).At(0, y, 0.012f));

        public void Belt(uint strap, uint buckle = Gold)
        {
            c.Hoop(-0.09f, 0.08f, strap);
            // Taller than the strap, 0.11 against 0.08, and set 0.003 further out, so that it
            // shows in front.
            c.OnBody(m => m.Box(0.12f, 0.11f, 0.04f, buckle, round: 0.015f).At(0, -0.09f, 0.015f));
        }

        // The second button sits 0.1 below the first. An x of 0.08 gives two columns, at 0.08 and
        // -0.08.
        public void Buttons(uint color, float x = 0) =>
            c.OnBody(m => m.Spot(0.028f, 0.028f, color).At(x, 0.12f, 0.016f).Row(2, 0, -0.1f, 0)).Mirrored();

        public Shape Collar(Paint paint, float thickness = 0.07f) =>
            c.Body.Torus(0.25f, thickness, paint).Scaled(1, 1, 0.92f).At(0, 0.93f, 0).Detail(0.8f).Sides(14);

        /// <summary>Knotted behind, with two ends that hang down the back.</summary>
        public void Scarf(Paint paint)
        {
            c.Collar(paint);
            c.Body.Ribbons(paint).Turned(32, 0, 0).At(0.07f, 0.91f, -0.3f);
        }

        /// <summary>Takes the place of a tail.</summary>
        public void Cape(Paint outside, Paint lining)
        {
            (float, float)[] drape = [(0.47f, 0.24f), (0.43f, 0.5f), (0.37f, 0.76f), (0.25f, 0.95f)];
            // Moves the pivot from the tail's usual height of 0.5 up to the neck, so that the cape
            // swings from where it is fastened.
            c.TailAt = new(0, 0.93f, -0.2f);
            c.Tail.Group(cape =>
            {
                cape.Lathe(drape, outside, degrees: 150);
                // Running the same outline backwards turns the surface to face inwards, and the
                // 0.98 keeps the lining just inside the cloth.
                cape.Lathe([.. Enumerable.Reverse(drape)], lining, degrees: 150).Scaled(0.98f, 1, 0.98f);
            }).Turned(0, 180, 0).At(0, 0, -0.02f);
        }

        public void Skirt(Paint paint, float flare = 0.44f) =>
            c.Body.Lathe([(0, 0.36f), (flare, 0.34f), (0.31f, 0.56f)], paint).Scaled(1, 1, 0.88f);

        /// <summary>A pair of wings in place of a tail; <paramref name="draw"/> makes the right one, facing z.</summary>
        public void Wings(Action<MeshBuilder> draw)
        {
            // CharacterModel reads this after dressing and turns both wings about it as one part.
            c.TailAt = new(0, 0.78f, -0.27f);
            c.Tail.Group(draw).Turned(0, 28, 0).At(0.06f, 0.76f, -0.29f).Mirrored();
        }
    }

    /// <summary>A knot with two loose ends.</summary>
    public static Shape Ribbons(this MeshBuilder m, Paint paint) => m.Group(knot =>
    {
        knot.Sphere(0.07f, paint);
        // The outline has a notch at -0.27 between tips at -0.32. The tilt of 22 degrees,
        // mirrored, spreads the two ends apart.
        knot.Extrude([(-0.03f, 0), (-0.075f, -0.32f), (0, -0.27f), (0.075f, -0.32f), (0.03f, 0)], 0.035f, paint)
            .Turned(0, 0, 22).Mirrored();
    });

    public static Shape Bow(this MeshBuilder m, Paint paint) => m.Group(bow =>
    {
        bow.Sphere(0.05f, paint.Bottom);
        // The loop starts at x = -0.03, inside the knot's radius of 0.05, so the two loops join
        // under the knot.
        bow.Extrude(Outlines.Smooth([(-0.03f, 0), (0.19f, 0.14f), (0.19f, -0.14f)]), 0.07f, paint, bevel: 0.02f).Detail(0.5f).Mirrored();
    });
}
