/*
 * Dresses a Costume as one of seven animals. Each method takes the costume, changes it in place
 * and returns nothing: it lays down the bare or hooded head, then the face, the clothes and the
 * tail, using ready-made pieces such as Suit and Belly as well as shapes added to groups such as
 * Head, Crest, Body and Tail. Callbacks given to OnHead and OnBody place marks relative to a
 * surface, where Behind is the sideways position of the back. Chained calls place, repeat or
 * mirror a shape, so most pairs are written for one side only. The methods share no state with
 * each other.
 */
using static Emberhop.Content.Costume;

namespace Emberhop.Content;

static class AnimalSkins
{
    public static void Cat(Costume c)
    {
        const uint Fur = 0xB3A8D9, Stripes = 0x6C5CA8;
        c.Bare((0xA094CC, 0xC4BAE6)).Glowing(0.15f);
        c.OnHead(m =>
        {
            m.Spot(0.2f, 0.13f, White).At(0, -0.2f, 0.008f).Glowing(FaceGlow);
            // Row takes a count and a step, so three stripes land at -0.12, 0 and 0.12, centred on
            // the forehead.
            m.Spot(0.03f, 0.1f, Stripes).At(-0.12f, 0.27f, 0.008f).Row(3, 0.12f, 0, 0);
            m.Spot(0.3f, 0.035f, Stripes).At(c.Skull.Behind, -0.1f, 0.008f).Row(3, 0, 0.15f, 0);
        });
        // One rod runs from the group's origin, Row adds a second 0.06 lower, and Mirrored copies
        // both to the other cheek, making four whiskers.
        c.Head.Group(m => m.Rod(default, new(0.22f, 0.04f, 0), 0.009f, White).Sides(4).Row(2, 0, -0.06f, 0))
            .At(0.38f, -0.12f, 0.3f).Mirrored();
        c.Cheerful(iris: 0x4FE07A);
        c.Nose(0xFF7A9C);
        c.PointedEars((Fur, Stripes), Pink);
        c.Suit((0xA094CC, Fur), hands: White, shoes: White, soles: Pink);
        c.Belly(White);
        c.Collar(0xF0405A, thickness: 0.05f);
        c.Body.Sphere(0.07f, Gold).At(0, 0.85f, 0.3f);
        // Each tube point is a position followed by a radius. The colour is then picked by height:
        // the path ends at 0.86, so only the stretch above 0.76 turns white.
        c.Tail.Tube(
            [(0, 0.48f, -0.24f, 0.06f), (0.05f, 0.44f, -0.5f, 0.07f), (0.18f, 0.64f, -0.66f, 0.08f), (0.3f, 0.86f, -0.62f, 0.085f)], Fur)
            .Painted(point => Color.Hex(point.Y > 0.76f ? White : Stripes));
    }

    public static void Panda(Costume c)
    {
        const uint Black = 0x35304A, Cane = 0x7CCB3C;
        c.Bare((0xE9E6F2, White)).Glowing(0.15f);
        // Mirrored is applied to what OnHead returns, so one tilted patch at 0.195 serves both
        // eyes.
        c.OnHead(m => m.Spot(0.135f, 0.175f, Black).Turned(0, 0, 24).At(0.195f, -0.04f, 0.009f)).Mirrored();
        c.BigEyes(iris: 0xB0763C);
        c.Smile();
        c.Nose(Black, size: 0.048f);
        c.RoundEars(Black, 0x5C5478, radius: 0.16f);
        c.Torso((0xE9E6F2, White));
        c.Hoop(0.25f, 0.29f, Black);
        c.Arms(Black, Black);
        c.Legs(Black, Black, sole: Pink);
        c.Belt(0xE8433F);
        // The cane is modelled upright around its own origin, then tilted and moved behind the
        // back as one piece. Inside the callback, heights are therefore measured along the cane
        // and not up the body.
        c.Body.Group(cane =>
        {
            cane.Cylinder(0.055f, 1, (0x4FA52C, Cane));
            // Four joints at -0.3, -0.04, 0.22 and 0.48 along a cane of length 1.
            cane.Cylinder(0.068f, 0.035f, 0xD9F07A).At(0, -0.3f, 0).Row(4, 0, 0.26f, 0);
            // Mirrored is called inside the group, before the tilt, so the two leaves are
            // symmetrical about the cane and not about the body.
            cane.Leaf(0.3f, Cane).Turned(0, 0, 40).At(0, 0.46f, 0).Mirrored();
        }).Turned(-10, 0, -52).At(0.12f, 0.8f, -0.37f);
        c.Tail.Sphere(0.1f, Black).At(0, 0.46f, -0.29f);
    }

    public static void Frog(Costume c)
    {
        const uint Green = 0x62D13F, Dark = 0x2F9E45, Pale = 0xE9FAB0;
        // The skull is reshaped before anything else, so later reads such as c.Skull.Behind refer
        // to the wide, low head. Values not named here carry over from the old skull.
        c.Skull = c.Skull with { Radii = new(0.55f, 0.38f, 0.45f), Center = new(0, -0.05f, 0) };
        c.Bare((0x4CBB3A, 0x7BE04A));
        // This one ovoid is both drawn as the eye bump and passed to PairOfEyes as the surface the
        // eyes sit on, so moving or resizing it keeps bump and eye together.
        Ovoid bulge = new(new(0.26f, 0.3f, 0.13f), new(0.2f), Squareness: 2);
        bulge.Solid(c.Head, Green).Mirrored();
        // Matches the bump's centre height of 0.3 plus the 0.02 eye offset below; change the three
        // together.
        c.EyeLine = 0.32f;
        c.PairOfEyes(bulge, new(0, 0.02f), width: 0.1f, m => m.Eye(Gold).Scaled(1.2f, 1.05f, 1));
        c.OnHead(m =>
        {
            m.Spot(0.42f, 0.15f, Pale).At(0, -0.22f, 0.008f).Glowing(FaceGlow);
            m.Spot(0.014f, 0.02f, Dark).At(0.05f, 0.07f, 0.008f).Mirrored();
            m.Spot(0.075f, 0.05f, Blush).At(0.34f, -0.02f, 0.012f).Mirrored();
            // The two Row calls step across the back to scatter the spots. This one gives a spot
            // 0.25 short of the back at height 0.14 and another 0.08 past it at -0.06; the next
            // rises instead, from -0.09 to 0.17.
            m.Spot(0.11f, 0.08f, Dark).At(c.Skull.Behind - 0.25f, 0.14f, 0.008f).Row(2, 0.33f, -0.2f, 0);
            m.Spot(0.07f, 0.05f, Dark).At(c.Skull.Behind - 0.36f, -0.09f, 0.008f).Row(2, 0.62f, 0.26f, 0);
        });
        c.MouthAt = new(0, -0.03f, 0.006f);
        c.Smile(width: 0.14f);
        c.Crest.Group(lily =>
        {
            // The petal is tilted first and then repeated around the vertical axis, so all six
            // lean outwards alike, 60 degrees apart.
            lily.Leaf(0.24f, (0xFF6FA8, 0xFFE0EC)).Turned(48, 0, 0).Around(6);
            lily.Sphere(0.055f, Gold).At(0, 0.07f, 0);
        }).Turned(-20, 0, 0).At(0, 0.32f, -0.16f);
        c.Suit((0x4CBB3A, Green), hands: Pale, shoes: 0xFFD43B, soles: 0xF08A24);
        c.Belly(Pale);
        c.Body.Bow((0xD92B4B, 0xFF5A6E)).At(0, 0.86f, 0.27f);
        c.OnBody(m => m.Spot(0.07f, 0.06f, Dark).At(Figure.Body.Behind - 0.12f, 0.08f, 0.008f).Row(2, 0.2f, -0.15f, 0));
    }

    public static void Penguin(Costume c)
    {
        const uint Navy = 0x34407A, Orange = 0xFFA226;
        c.Bare((Navy, 0x4655A0));
        c.OnHead(m => m.Spot(0.235f, 0.26f, White).At(0.15f, -0.08f, 0.008f).Glowing(FaceGlow)).Mirrored();
        c.BigEyes(iris: 0x3FA9FF);
        c.Cheeks();
        c.Beak((Orange, Gold));
        c.BobbleHat((0x18B8C9, 0x5FE6EE), White);
        c.Torso(Navy);
        c.Belly(White);
        // Arms is not called for this skin; a flat ellipsoid, thin from side to side, serves as
        // the whole flipper.
        c.Arm.Ellipsoid(0.065f, 0.27f, 0.13f, Navy).At(0, -0.2f, 0);
        c.Legs(Navy, Orange, sole: 0xE8701A);
        c.Scarf((0xE8324A, 0xFF5A6E));
        c.Tail.Leaf(0.36f, Navy).Scaled(1.5f, 1, 1.5f).Turned(-100, 0, 0).At(0, 0.46f, -0.18f);
    }

    public static void Dinosaur(Costume c)
    {
        const uint Green = 0x1FBF8F, Light = 0x4FE0A8;
        Paint plates = (0xFF8A2B, 0xFFD43B);
        c.Hooded((Green, Light), 0x12906E, Peach);
        c.HoodTeeth();
        c.Cheerful(iris: 0xC9803C);
        c.Head.Ellipsoid(0.3f, 0.11f, 0.22f, Light).At(0, 0.28f, 0.3f);
        c.Head.Sphere(0.028f, 0x12906E).At(0.09f, 0.33f, 0.48f).Mirrored();
        // These eyes belong to the hood and are separate from the wearer's own, which Cheerful
        // adds. The pupil must be pushed forward to show: 0.06 plus its radius of 0.045 reaches
        // 0.105, just past the white's 0.09.
        c.Head.Group(eye =>
        {
            eye.Sphere(0.09f, White);
            eye.Sphere(0.045f, Ink).At(0, 0.01f, 0.06f);
        }).At(0.22f, 0.41f, 0.16f).Mirrored();
        c.Spikes(plates, count: 5);
        c.Suit((Green, Light), hands: Light, shoes: Green, soles: 0x12906E);
        c.Belly(0xFFF0A0);
        // Three claws at -0.065, 0 and 0.065, in the leg's own coordinates.
        c.Leg.Cone(0.035f, 0.08f, White).Sides(5).Turned(90, 0, 0).At(-0.065f, 0.075f, 0.22f).Row(3, 0.065f, 0, 0);
        c.Tail.Tube([(0, 0.54f, -0.18f, 0.19f), (0, 0.4f, -0.5f, 0.125f), (0, 0.44f, -0.85f, 0.03f)], (Green, Light));
        // The second spike is 0.11 lower and 0.2 further back than the first, following the tail
        // as it drops.
        c.Tail.Spike(0.09f, plates).Turned(-25, 0, 0).At(0, 0.6f, -0.4f).Row(2, 0, -0.11f, -0.2f);
    }

    public static void Bee(Costume c)
    {
        const uint Honey = 0xFFC81F, Black = 0x3A2E44;
        c.Hooded((0xFFB31A, 0xFFDD4A), Black);
        c.Cheerful(iris: 0xE08A1E);
        // Both stripes are centred on the back of the head and reach round the sides towards the
        // face, at heights -0.12 and 0.1.
        c.OnHead(m => m.Stripe(1.9f, 0.1f, Black).At(c.Skull.Behind, -0.12f, 0.008f).Row(2, 0, 0.22f, 0));
        c.Antenna(Black, 0xFF7AB0, lean: 0.28f).Mirrored();
        c.Torso(Honey);
        c.Hoop(0.08f, 0.09f, Black);
        c.Hoop(-0.11f, 0.09f, Black);
        c.Collar(Cream, thickness: 0.08f);
        c.Arms(Black, White);
        c.Legs(Black, Honey);
        c.Body.Cone(0.08f, 0.22f, Black).Turned(-105, 0, 0).At(0, 0.46f, -0.34f);
        // The wing shapes are given for positive x only and, unlike other pairs here, without a
        // Mirrored call.
        c.Wings(wing =>
        {
            wing.Ellipsoid(0.3f, 0.15f, 0.025f, (0x9FDCFF, White)).Turned(0, 0, 24).At(0.28f, 0.12f, 0).Glowing(0.35f);
            wing.Ellipsoid(0.2f, 0.1f, 0.025f, (0x9FDCFF, White)).Turned(0, 0, -24).At(0.19f, -0.1f, 0).Glowing(0.35f);
        });
    }

    public static void Shark(Costume c)
    {
        const uint Blue = 0x3C86E0, Light = 0x66B4F7;
        (float, float)[] fin =
            Outlines.Smooth([(-0.26f, -0.1f), (-0.12f, 0.24f), (0.2f, 0.46f), (0.24f, 0.42f), (0.13f, 0.16f), (0.26f, -0.1f)]);
        c.Hooded((Blue, Light), 0xF0506A, Peach);
        c.HoodTeeth();
        c.Cheerful(iris: 0x2FC9D9);
        // Mirrored covers everything in the callback: an eye, three gill strokes and three back
        // spots per side. The spots move away from the back as they go down, so with their mirror
        // images they form an inverted V.
        c.OnHead(m =>
        {
            m.Sphere(0.05f, Ink).At(0.42f, 0.27f, 0);
            m.Stroke([(0, 0.09f), (0.025f, 0), (0, -0.09f)], 0.014f, 0x2558A8).At(0.68f, -0.03f, 0).Row(3, 0.09f, 0, 0);
            m.Spot(0.04f, 0.03f, White).At(c.Skull.Behind - 0.16f, 0.16f, 0.008f).Row(3, -0.07f, -0.11f, 0);
        }).Mirrored();
        // The outline is drawn facing forwards; the 90 degree turn about the vertical axis sets it
        // edge-on, so the fin runs from front to back.
        c.Crest.Extrude(fin, 0.1f, (Light, Blue), bevel: 0.035f).Turned(0, 90, 0).At(0, 0.38f, -0.08f);
        c.Suit((Blue, Light), hands: Light, shoes: White, soles: 0xF0506A);
        c.Belly(White);
        c.Tail.Tube([(0, 0.55f, -0.18f, 0.18f), (0, 0.46f, -0.46f, 0.11f), (0, 0.52f, -0.68f, 0.05f)], (Blue, Light));
        c.Tail.Leaf(0.42f, (Light, 0x2558A8)).Turned(-30, 0, -48).At(0, 0.5f, -0.66f).Mirrored();
    }
}
