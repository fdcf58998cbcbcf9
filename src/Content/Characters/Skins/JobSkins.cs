/*
 * Dresses a Costume as a firefighter, chef, pirate, ninja or astronaut. The first three begin with
 * Person, which lays down skin, hair and face, and then add a hat, clothes and gear; the ninja and
 * the astronaut cover the head and set up their own faces. Gear worn on the back is modelled
 * upright or placed directly at negative z. Where flat parts overlap, their order is set by small
 * differences in depth, so those offsets must be changed together.
 */
using static Emberhop.Content.Costume;

namespace Emberhop.Content;

static class JobSkins
{
    /// <summary>
    /// Common to several outfits: the red, for one, colours the helmet, the chef's collar, the
    /// pirate's sleeves and the ninja's belt.
    /// </summary>
    const uint Red = 0xE8323C, Steel = 0xC5CEE0, Leather = 0x6B4028;

    public static void Firefighter(Costume c)
    {
        const uint Coat = 0x2F3F7A, Reflector = 0xF2FF5C;
        Person(c, skin: 0xC98A5C, hair: 0x3A2420, iris: 0x9A5A2C);
        c.Hat(helmet =>
        {
            helmet.Dome(0.49f, (Red, 0xFF5A4F)).Scaled(1, 0.75f, 1);
            helmet.Cylinder(0.56f, 0.05f, Red, round: 0.025f).Scaled(1, 1, 1.12f).At(0, 0, -0.07f);
            // A narrow ridge over the helmet. It is 0.5 × 0.8 = 0.4 high against the shell's 0.49
            // × 0.75 = 0.3675, so it stands just clear of it.
            helmet.Dome(0.5f, Gold).Scaled(0.18f, 0.8f, 0.96f).At(0, 0, -0.04f);
            helmet.Extrude(Outlines.Polygon(6, 0.14f), 0.05f, Gold).Turned(-16, 0, 0).At(0, 0.17f, 0.46f);
            helmet.Star(0.085f, Red).Turned(-16, 0, 0).At(0, 0.175f, 0.48f);
        });
        c.Suit(Coat, hands: Gold, shoes: Ink, soles: Gold);
        c.Hoop(-0.07f, 0.08f, Reflector).Glowing(0.4f);
        c.Cuffs(Reflector);
        c.Buttons(Steel, x: 0.05f);
        c.Body.Capsule(0.125f, 0.48f, (0xF0A81C, 0xFFD43B)).At(0, 0.64f, -0.37f);
        // Slightly wider than the tank, 0.132 against 0.125, so that the band shows.
        c.Body.Cylinder(0.132f, 0.07f, Red).At(0, 0.64f, -0.37f);
        c.Body.Tube([(0, 0.86f, -0.38f, 0.03f), (0.24f, 0.76f, -0.36f, 0.03f), (0.28f, 0.52f, -0.2f, 0.03f)], Steel);
    }

    public static void Chef(Costume c)
    {
        Person(c, skin: Peach, hair: 0x7A4526, iris: 0x4F9AE0);
        c.OnHead(m => m.Tube([(0.02f, -0.15f, 0.03f, 0.034f), (0.13f, -0.19f, 0.03f, 0.036f), (0.23f, -0.16f, 0.03f, 0.012f)], 0x7A4526))
            .Mirrored();
        // Lowers the mouth to make room for the moustache, which dips to -0.19.
        c.MouthAt = new(0, -0.2f, 0.008f);
        c.Hat(toque =>
        {
            toque.Cylinder(0.38f, 0.28f, (0xE4E2F0, White)).At(0, 0.16f, 0);
            toque.Sphere(0.21f, (0xE4E2F0, White)).At(0, 0.4f, 0.23f).Detail(0.8f).Around(5);
            toque.Dome(0.26f, White).At(0, 0.42f, 0).Detail(0.7f);
        });
        c.Torso((0xE4E2F0, White));
        c.Arms(White, Peach);
        c.Legs(0x4A4566, Leather);
        c.Buttons(Ink, x: 0.08f);
        c.Collar(Red, thickness: 0.055f);
        c.Body.Group(pan =>
        {
            pan.Cylinder(0.22f, 0.06f, 0x45405C, round: 0.02f).Turned(90, 0, 0);
            pan.Rod(new(0, 0.2f, 0), new(0, 0.46f, 0), 0.032f, Leather);
            // The sine varies the radius between 0.12 and 0.16 to give the egg white an uneven
            // edge; point 0 gets 0.14 and point 1 about 0.157. Egg and yolk lie at negative z
            // because the pan hangs on the back with that side facing out.
            pan.Extrude(Outlines.Radial(12, i => 0.14f + 0.02f * MathF.Sin(i * 2.1f)), 0.02f, White).At(0, 0, -0.035f);
            pan.Dome(0.065f, Gold).Turned(-90, 0, 0).At(0.01f, 0.01f, -0.04f);
        }).Turned(0, 0, -48).At(0, 0.62f, -0.33f);
    }

    public static void Pirate(Costume c)
    {
        const uint Felt = 0x352C4F;
        Person(c, skin: 0xF2B888, hair: 0xD9541E, iris: 0x2FB58A);
        // One eye only, so nothing is mirrored here. The strap lies at 0.014, beneath the patch at
        // 0.035.
        c.OnHead(m =>
        {
            m.Ellipsoid(0.125f, 0.14f, 0.02f, Ink).At(-0.18f, -0.025f, 0.035f);
            m.Stripe(0.95f, 0.03f, Ink).Turned(0, 0, 28).At(-0.18f, 0.02f, 0.014f);
        });
        c.Head.Torus(0.06f, 0.016f, Gold).Turned(90, 0, 0).At(0.51f, -0.19f, 0.08f).Detail(0.7f);
        c.Head.Ribbons(Felt).Turned(20, 0, 0).At(0, 0, -0.52f);
        c.Hat(hat =>
        {
            (float, float)[] brim =
                Outlines.Smooth(Outlines.Symmetric([(0, -0.02f), (0.72f, -0.04f), (0.66f, 0.16f), (0.38f, 0.22f), (0.2f, 0.48f)]));
            hat.Dome(0.5f, Felt).Scaled(1, 0.62f, 0.9f).Detail(0.8f);
            hat.Extrude(brim, 0.07f, Felt).Turned(-8, 0, 0).At(0, 0.01f, 0.38f);
            // The gold copy is larger in outline but thinner, 0.04 against 0.07, so the felt
            // covers its middle and only a gold rim is seen.
            hat.Extrude(brim, 0.04f, Gold).Scaled(1.05f, 1.09f, 1).Turned(-8, 0, 0).At(0, 0.01f, 0.38f);
            hat.Group(emblem =>
            {
                // Mirroring one slanted stroke crosses it with its twin, which makes the bones
                // behind the skull.
                emblem.Stroke([(-0.14f, -0.09f), (0.14f, 0.06f)], 0.02f, White).Mirrored();
                emblem.Spot(0.085f, 0.08f, White).At(0, 0.02f, 0.022f);
                emblem.Spot(0.02f, 0.024f, Felt).At(0.034f, 0.02f, 0.026f).Mirrored();
            }).Turned(-8, 0, 0).At(0, 0.22f, 0.39f);
        });
        c.Torso((0xB8202F, Red));
        c.OnBody(m => m.Stripe(0.16f, 0.34f, White).At(0, 0.1f, 0.008f));
        c.Belt(Leather);
        c.Arms(Red, 0xF2B888);
        c.Cuffs(Gold);
        c.Legs(Felt, Leather, sole: Ink);
        c.Tail.Extrude([(0, 0), (0.2f, 0), (0.19f, -0.3f), (0.03f, -0.2f)], 0.04f, Red).Turned(16, -14, 0).At(0, 0.53f, -0.28f).Mirrored();
        c.OnBody(m => m.Spot(0.03f, 0.03f, Gold).At(Figure.Body.Behind - 0.08f, 0.02f, 0.012f)).Mirrored();
    }

    public static void Ninja(Costume c)
    {
        Paint cloth = (0x363166, 0x554F9E);
        c.Bare(cloth);
        // The layers rise in steps: face opening at 0.008, headband at 0.014, metal plate at 0.03
        // and brows at 0.04. Twice Behind is the full way round the head, so the band closes on
        // itself.
        c.OnHead(m =>
        {
            m.Spot(0.39f, 0.17f, Peach).At(0, -0.03f, 0.008f).Glowing(FaceGlow);
            m.Stripe(2 * c.Skull.Behind, 0.1f, Red).At(0, 0.2f, 0.014f);
            m.Box(0.24f, 0.09f, 0.03f, Steel, round: 0.012f).At(0, 0.2f, 0.03f);
            m.Stroke([(0.08f, 0.075f), (0.28f, 0.125f)], 0.02f, Ink).At(0, 0, 0.04f).Mirrored();
        });
        c.BigEyes(iris: 0xB05CFF);
        c.Crest.Ribbons(Red).Scaled(1.3f).Turned(48, 0, 0).At(0, 0.21f, -0.44f);
        c.Suit(cloth, hands: Peach, shoes: 0x2E2A55, soles: Steel);
        c.Belt(Red, buckle: Red);
        c.Cuffs(Steel);
        c.OnBody(m => m.Stroke([(0.16f, 0.24f), (0.07f, 0.1f), (0, -0.04f)], 0.018f, 0x8F8AD0)).Mirrored();
        // One sword is built upright, with the sheath ending at 0.26, the guard at 0.28 and the
        // grip starting at 0.3. Tilting it and mirroring the finished group crosses two of them on
        // the back.
        c.Body.Group(sword =>
        {
            sword.Rod(new(0, -0.4f, 0), new(0, 0.26f, 0), 0.042f, 0x8F2440);
            sword.Cylinder(0.09f, 0.03f, Gold).At(0, 0.28f, 0);
            sword.Rod(new(0, 0.3f, 0), new(0, 0.5f, 0), 0.034f, White);
        }).Turned(0, 0, -55).At(0.02f, 0.7f, -0.34f).Mirrored();
    }

    public static void Astronaut(Costume c)
    {
        const uint Orange = 0xFF7A2B, Blue = 0x3F7BFF;
        Paint shell = (0xD5DAEE, White);
        c.Skull = c.Skull with { Radii = new(0.53f, 0.47f, 0.49f), Squareness = 2 };
        c.Hooded(shell, Blue, 0xE0A070);
        c.Cheerful(iris: 0x8A5A30);
        // The glowing core is longer than its housing, 0.14 against 0.12, so it shows by 0.01 at
        // each end. The 90 degree turn points the ends sideways, over the ears.
        c.Head.Group(radio =>
        {
            radio.Cylinder(0.16f, 0.12f, Orange, round: 0.04f);
            radio.Cylinder(0.08f, 0.14f, 0x7FF0FF).Glowing();
        }).Turned(0, 0, 90).At(0.53f, 0, 0).Mirrored();
        c.OnHead(m => m.Star(0.17f, Gold).At(c.Skull.Behind, 0.08f, 0.02f));
        // Not mirrored, unlike the bee's pair, so there is a single leaning aerial.
        c.Antenna(Steel, Red, lean: 0.42f);
        c.Suit(shell, hands: Orange, shoes: Orange, soles: Steel);
        c.Collar(Steel);
        c.Cuffs(Blue);
        c.OnBody(m =>
        {
            m.Box(0.26f, 0.16f, 0.06f, 0x39406B, round: 0.02f).At(0, 0.02f, 0.015f);
            // Three lights at -0.07, 0 and 0.07. The panel's front is at 0.015 + 0.03 = 0.045, so
            // a depth of 0.05 keeps them visible.
            m.Spot(0.026f, 0.026f, 0x7FFF9A).At(-0.07f, 0.02f, 0.05f).Row(3, 0.07f, 0, 0).Glowing();
        });
        c.Body.Box(0.42f, 0.42f, 0.18f, shell, round: 0.05f).At(0, 0.68f, -0.31f);
        c.Body.Capsule(0.075f, 0.36f, Blue).At(0.1f, 0.68f, -0.42f).Mirrored();
    }

    /// <summary>
    /// Gives the firefighter, chef and pirate a common head, with the nose colour fixed whatever
    /// the skin. Callers run it first and put moustache, eye patch or hat on afterwards; clothes
    /// are left to them, so the skin colour must be repeated there for bare hands.
    /// </summary>
    static void Person(Costume c, uint skin, uint hair, uint iris)
    {
        c.Bare(skin).Glowing(0.22f);
        c.Hair(hair);
        c.Cheerful(iris);
        c.Nose(0xF09A78, size: 0.035f);
    }
}
