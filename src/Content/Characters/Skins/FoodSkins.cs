/*
 * Dresses a Costume as a strawberry, a pumpkin or a cupcake. Each method changes the given costume
 * in place, starting with the head, which carries most of the likeness, and then adding clothes
 * and a tail or wings. Repeated details such as seeds, ribs and sprinkles come from loops, Row or
 * Around instead of being placed singly.
 */
using static Emberhop.Content.Costume;

namespace Emberhop.Content;

static class FoodSkins
{
    /// <summary>
    /// Shared by all three foods, so a change recolours the strawberry's leaves, the pumpkin's
    /// stalk and the cherry's stem alike.
    /// </summary>
    static readonly Paint greens = (0x25964A, 0x6FDB4F);

    public static void Strawberry(Costume c)
    {
        const uint Red = 0xF22F4F, Seed = 0xFFEE9A;
        c.Hooded((0xD91F45, 0xFF4A5C), 0xFFC4CF);
        c.Cheerful(iris: 0x4FC94F);
        c.OnHead(m =>
        {
            // Rows sit at heights -0.18, 0 and 0.18. The middle one starts half a step later and
            // has eight seeds instead of nine, so they are staggered. Both kinds stay centred on
            // the back: nine run from 0.56 to 2.576 and eight from 0.685 to 2.449, leaving the
            // face clear.
            for (int row = 0; row < 3; row++)
                m.Spot(0.022f, 0.036f, Seed).At(0.56f + row % 2 * 0.125f, 0.18f * (row - 1), 0.008f).Row(9 - row % 2, 0.252f, 0, 0);
        });
        c.Head.Leaf(0.46f, greens).Scaled(1.15f, 1, 1).Turned(102, 0, 0).At(0, 0.48f, 0).Around(7);
        c.Crest.Tube([(0, 0.4f, 0, 0.06f), (0.01f, 0.58f, 0, 0.04f), (0.1f, 0.7f, 0, 0.045f)], greens);
        c.Head.Group(blossom =>
        {
            blossom.Ellipsoid(0.055f, 0.02f, 0.07f, White).At(0, 0, 0.08f).Around(5);
            blossom.Sphere(0.045f, Gold);
        }).Turned(55, 40, 0).At(0.29f, 0.36f, 0.27f);
        c.Torso(Red);
        c.Skirt((0xFFC4CF, Red));
        c.Body.Leaf(0.22f, greens).Turned(130, 0, 0).At(0, 0.95f, 0.18f).Around(8);
        c.Arms(Red, White);
        c.Legs(White, 0x3FB54A);
        c.Tail.Bow((0xFFC4CF, White)).Scaled(1.2f).At(0, 0.6f, -0.33f);
    }

    public static void Pumpkin(Costume c)
    {
        const uint Candle = 0xFFF06A, Char = 0x5C1F0A;
        Paint night = (0x2E2450, 0x4A3A80);
        (float, float)[] eye = [(-0.1f, -0.07f), (0.11f, -0.06f), (0.03f, 0.12f)];
        (float, float)[] grin =
            Outlines.Symmetric([(0, -0.14f), (0.06f, -0.1f), (0.11f, -0.125f), (0.21f, 0.02f), (0.11f, -0.035f), (0.06f, 0), (0, -0.04f)]);
        c.Skull = c.Skull with { Radii = new(0.55f, 0.42f, 0.51f) };
        // Each ball is squashed into an upright rib and moved 0.25 outwards before Around repeats
        // it every 45 degrees. A rib reaches 0.25 + 0.27 = 0.52, close to the skull's own radii.
        c.Head.Sphere(1, (0xE85A10, 0xFFA02B)).Scaled(0.24f, 0.41f, 0.27f).At(0, 0, 0.25f).Detail(0.8f).Around(8).Glowing(0.15f);
        c.OnHead(m => m.Ellipsoid(0.4f, 0.3f, 0.025f, (0xF2701A, 0xFF9526)).At(0, -0.04f, -0.01f).Glowing(0.15f));
        c.EyeLine = 0.02f;
        // The eyes are placed on the skull at the EyeLine set just above. Each is a dark cut-out,
        // enlarged by 1.3, with a glowing copy 0.008 in front, so the dark one shows as a rim.
        c.PairOfEyes(c.Skull, new(0.2f, c.EyeLine), width: 0.07f, m =>
        {
            m.Extrude(eye, 0.03f, Char).Scaled(1.3f, 1.3f, 1);
            m.Extrude(eye, 0.03f, Candle).At(0, 0, 0.008f).Glowing();
        });
        c.MouthAt = new(0, -0.12f, 0.005f);
        c.Mouth.Extrude(grin, 0.06f, Char).Scaled(1.2f, 1.7f, 1).At(0, 0.03f, 0);
        // The glowing grin is smaller than the dark one but 0.01 deeper, so it comes through in
        // front and leaves a dark edge.
        c.Mouth.Extrude(grin, 0.07f, Candle).Scaled(1, 1.2f, 1).Glowing();
        c.Crest.Tube([(0, 0.32f, 0, 0.11f), (0, 0.52f, 0, 0.06f), (0.12f, 0.64f, 0, 0.05f)], greens);
        c.Crest.Leaf(0.36f, greens).Turned(70, -70, 0).At(0, 0.41f, 0);
        c.Suit(night, hands: 0x6FDB4F, shoes: 0xFF8A1F, soles: Ink);
        c.Body.Bow((0x3FB54A, 0x6FDB4F)).At(0, 0.86f, 0.27f);
        c.Buttons(0xFF8A1F);
        c.Wings(wing => wing.Extrude(
            [(0, 0.06f), (0.3f, 0.3f), (0.66f, 0.12f), (0.5f, 0.06f), (0.46f, -0.12f), (0.32f, -0.02f), (0.2f, -0.18f), (0, -0.08f)],
            0.035f, (0x5A2AA8, 0xA05CF0)));
    }

    public static void Cupcake(Costume c)
    {
        const uint Sponge = 0xFFD08A, Mint = 0x5CE0D0;
        uint[] sprinkles = [White, 0x4FB8FF, 0xFFE04A, 0x5CE08A];
        Paint icing = (0xFF7AB8, 0xFFB8DC);
        c.Bare((0xF2B468, Sponge)).Glowing(0.22f);
        c.Cheerful(iris: 0xA85A2C);
        c.Hat(swirl =>
        {
            swirl.Torus(0.37f, 0.15f, icing).At(0, 0.04f, 0).Detail(0.8f).Sides(18);
            swirl.Torus(0.22f, 0.14f, icing).At(0, 0.22f, 0).Detail(0.8f).Sides(14);
            swirl.Dome(0.2f, icing).At(0, 0.28f, 0).Detail(0.8f);
            swirl.Capsule(0.09f, 0.4f, icing.Bottom).Detail(0.7f).At(0.17f, -0.1f, -0.39f).Row(2, 0.22f, 0.02f, 0.17f).Mirrored();
            // Turning 137.5 degrees per sprinkle, the golden angle, spreads them without visible
            // columns. Every third goes on the upper ring, eight in all, and the other fourteen on
            // the lower. The offsets follow the icing: 0.505 is 0.135 beyond the lower ring's 0.37
            // and 0.06 above its centre, about its thickness of 0.15.
            for (int i = 0; i < 22; i++)
            {
                var about = Quaternion.Euler(0, i * 137.5f, 0);
                swirl.Box(0.1f, 0.03f, 0.03f, sprinkles[i % sprinkles.Length]).Turned(about * Quaternion.Euler(-30, 0, i * 50))
                    .At(about.Rotate(i % 3 == 0 ? new(0, 0.29f, 0.34f) : new(0, 0.1f, 0.505f)));
            }
        });
        c.Crest.Sphere(0.12f, (0xC9102F, 0xFF3F55)).At(0, 0.81f, -0.15f);
        // The stem starts at 0.9, inside the cherry, whose top is at 0.81 + 0.12 = 0.93, so no gap
        // shows.
        c.Crest.Rod(new(0, 0.9f, -0.15f), new(0.07f, 1.04f, -0.17f), 0.014f, greens);
        c.Torso(icing).Scaled(0.92f, 1, 0.95f);
        // A twelve-pointed star gives the paper case its pleats. Changed then pushes each vertex
        // outwards in proportion to its height, so the case widens towards the top.
        c.Body.Slab(Outlines.Star(12, 0.365f, 0.325f), 0.38f, (0x25B8B8, Mint)).At(0, 0.54f, 0)
            .Changed(vertex => vertex with { Position = vertex.Position + vertex.Position.Flat * vertex.Position.Y * 0.5f })
            .Scaled(1, 1, 0.92f);
        c.Arms(icing.Top, White);
        c.Legs(White, 0xFF7AB8);
        c.Tail.Bow(icing).At(0, 0.6f, -0.36f);
    }
}
