/*
 * Dresses a Costume as the flame mascot, a robot, a king, a witch or a unicorn. Each method
 * changes the costume it is given, working roughly from the head and face down to clothes and
 * tail, and mixes ready-made pieces with shapes built in groups. Within a group, parts are placed
 * around a local origin, and the calls chained after the group then turn, move or mirror the
 * whole. Settings such as Skull, MouthAt and TailAt are assigned ahead of the shapes in the same
 * method that depend on them.
 */
using static Emberhop.Content.Costume;

namespace Emberhop.Content;

static class FantasySkins
{
    /// <summary>The mascot: a hopper whose ears and tail are flames.</summary>
    public static void Ember(Costume c)
    {
        const uint Coal = 0xF2541B, Orange = 0xFF8A1F, Yellow = 0xFFE14A;
        c.Hooded((Coal, 0xFF9524), 0xFFC233);
        c.Cheerful(iris: 0x1FC4C9);
        c.Nose(0xF2704F, size: 0.028f);
        // The outer flame is squashed to 0.6 of its depth, so at its widest it reaches about 0.135
        // × 0.6 = 0.081 forwards. The pale inner flame reaches 0.055 + 0.04 = 0.095 and so shows
        // in front.
        c.Crest.Group(ear =>
        {
            ear.Tube([(0, 0, 0, 0.08f), (0.02f, 0.2f, 0, 0.135f), (0.03f, 0.4f, 0, 0.095f), (0.12f, 0.6f, 0, 0.012f)], (Coal, Yellow))
                .Scaled(1, 1, 0.6f);
            ear.Ellipsoid(0.07f, 0.14f, 0.04f, (Yellow, 0xFFF8D0)).At(0.02f, 0.24f, 0.055f).Detail(1.3f);
        }).Glowing(0.3f).Turned(-6, 0, -13).At(0.19f, 0.35f, 0).Mirrored();
        // The Flame outline is about 2.2 units tall, so scaling by 0.2 makes an emblem about 0.44
        // tall and 0.03 thick on the back of the head.
        c.OnHead(m => m.Extrude(Flame, 0.15f, (0xFFC233, Yellow)).Scaled(0.2f).At(c.Skull.Behind, 0.02f, 0.016f).Glowing(0.35f));
        c.Suit((Coal, Orange), hands: Cream, shoes: 0x14A9B8);
        c.Belly((0xFFD98A, Cream));
        c.Scarf((0x0FA3B5, 0x2FD6D6));
        c.Tail.Tube(
            [(0, 0.46f, -0.25f, 0.06f), (0, 0.42f, -0.44f, 0.14f), (0, 0.5f, -0.6f, 0.09f), (0, 0.64f, -0.7f, 0.01f)], (Orange, Yellow))
            .Glowing(0.5f);
    }

    public static void Robot(Costume c)
    {
        const uint Cyan = 0x5CF5FF, Joint = 0x4A5275, Red = 0xFF4F5E;
        Paint metal = (0x8FA3C9, 0xD9E4F7);
        // The high Squareness makes the head boxy; the skull's centre is carried over unchanged.
        c.Skull = c.Skull with { Radii = new(0.48f, 0.39f, 0.41f), Squareness = 4.5f };
        c.Bare(metal);
        c.Head.Box(0.76f, 0.52f, 0.16f, 0x1D2447, round: 0.07f).At(0, -0.03f, 0.35f);
        c.Eyes.Box(0.13f, 0.2f, 0.06f, Cyan, round: 0.03f).At(0.17f, 0.02f, 0.41f).Glowing().Mirrored();
        // This bar goes on c.Head and not c.Eyes, so it stays when the eyes alone are scaled. It
        // fits within the bounds of the taller eye box, and shows as a closed eye once that box
        // shrinks away.
        c.Head.Box(0.12f, 0.03f, 0.05f, Cyan).At(0.17f, -0.02f, 0.41f).Glowing().Mirrored();
        c.MouthAt = new(0, -0.125f, 0.025f);
        // The outline is drawn around the origin, because MouthAt carries the position on the
        // face.
        c.Mouth.Extrude([(-0.1f, 0), (-0.06f, -0.08f), (0.06f, -0.08f), (0.1f, 0)], 0.04f, Cyan).Glowing();
        c.Head.Cylinder(0.13f, 0.14f, Red, round: 0.03f).Turned(0, 0, 90).At(0.5f, 0, 0).Mirrored();
        c.Head.Box(0.42f, 0.04f, 0.04f, Joint).At(0, -0.1f, -0.4f).Row(3, 0, 0.1f, 0);
        c.Antenna(Joint, Red);
        c.Body.Box(0.62f, 0.56f, 0.52f, metal, round: 0.13f).At(0, 0.67f, 0);
        c.Body.Extrude(Outlines.Heart(0.11f), 0.04f, Red).At(0, 0.69f, 0.26f).Glowing(0.8f);
        c.Arms(Joint, 0xFFC629);
        c.Arm.Sphere(0.12f, Red).At(0.03f, 0, 0);
        c.Legs(Joint, Red, sole: 0xD9E4F7);
        // The body box is 0.52 deep and centred on zero, so its back face lies at -0.26. The tail
        // is rooted exactly there, and resizing the box means moving this point.
        c.TailAt = new(0, 0.68f, -0.26f);
        // Tail shapes use the same coordinates as TailAt itself, not offsets from it, which is why
        // the rod starts at c.TailAt.
        c.Tail.Rod(c.TailAt, new(0, 0.68f, -0.45f), 0.035f, Gold);
        c.Tail.Torus(0.085f, 0.034f, Gold).Turned(90, 0, 0).At(0.11f, 0.68f, -0.46f).Mirrored();
    }

    public static void King(Costume c)
    {
        const uint Deep = 0xF0A010, Bright = 0xFFE05C, Velvet = 0xC91F4A, Mane = 0xD9661A;
        c.Bare((0xFFC22E, Bright)).Glowing(0.2f);
        // Around sets ten balls in a flat ring, 36 degrees apart; turning the group by 90 degrees
        // then stands the ring up so that it frames the face. The scaling comes after the turn, so
        // it widens the upright ring.
        c.Head.Group(mane => mane.Sphere(0.19f, (Mane, 0xF08A24)).Detail(0.7f).At(0, 0, 0.44f).Around(10))
            .Turned(90, 0, 0).Scaled(1.08f, 1, 0.9f).At(0, 0.03f, -0.06f);
        c.Head.Blob(0.42f, (Mane, 0xF08A24), seed: 2, roughness: 0.08f).Scaled(1.25f, 1.1f, 0.85f).At(0, 0.02f, -0.2f).Detail(0.7f);
        c.OnHead(m => m.Spot(0.17f, 0.12f, Cream).At(0, -0.2f, 0.008f).Glowing(FaceGlow));
        c.Cheerful(iris: 0x3F8CFF);
        c.Nose(0x8A3A20, size: 0.05f);
        c.Crest.Group(crown =>
        {
            crown.Cone(0.22f, 0.16f, (Deep, Bright), top: 0.26f).Glowing(0.35f);
            crown.Dome(0.2f, Velvet).At(0, 0.07f, 0).Detail(0.7f);
            // Six points, 60 degrees apart. The 0.245 distance lies between the band's lower
            // radius of 0.22 and upper radius of 0.26, which keeps points and gems on its rim;
            // change these numbers together.
            crown.Cone(0.1f, 0.2f, Bright).Sides(4).Scaled(1.3f, 1, 0.4f).Turned(12, 0, 0).At(0, 0.17f, 0.245f).Glowing(0.35f).Around(6);
            crown.Sphere(0.045f, 0x4FE8FF).Sides(4).Faceted().At(0, 0, 0.245f).Glowing(0.7f).Around(6);
        }).Turned(0, 0, -8).At(0.04f, 0.58f, 0.02f);
        c.Suit((Deep, Bright), hands: White, shoes: Velvet, soles: Gold);
        c.Belt(Velvet, buckle: 0x4FE8FF);
        c.Collar(White, thickness: 0.085f);
        c.Cape((0x9E1240, 0xE8325A), White);
        c.Tail.Star(0.14f, Bright).Turned(13, 0, 0).At(0, 0.55f, -0.45f).Glowing(0.5f);
    }

    public static void Witch(Costume c)
    {
        const uint Orange = 0xFF8A1F, Night = 0x3D2475;
        Paint velvet = (0x4F2A99, 0x7F4AE0);
        c.Bare(0xB5E88A).Glowing(0.22f);
        c.Hair((0xE0541B, Orange));
        c.Head.Tube([(0.42f, -0.1f, -0.16f, 0.12f), (0.56f, -0.26f, -0.2f, 0.1f), (0.66f, -0.3f, -0.2f, 0.02f)], (0xE0541B, Orange))
            .Detail(0.7f).Mirrored();
        c.Cheerful(iris: 0xC45CFF);
        c.Hat(hat =>
        {
            hat.Cylinder(0.68f, 0.04f, velvet.Bottom, round: 0.02f).At(0, 0.04f, 0);
            hat.Cone(0.46f, 0.36f, velvet, top: 0.2f).At(0, 0.22f, 0);
            hat.Tube([(0, 0.34f, 0, 0.21f), (0.04f, 0.56f, -0.04f, 0.12f), (0.24f, 0.68f, -0.12f, 0.02f)], velvet.Top).Detail(0.8f);
            // The hat narrows by 0.26 over 0.36 of height, or about 0.072 over the band's 0.1, so
            // the band's drop of 0.07 follows the same slope.
            hat.Cone(0.46f, 0.1f, Orange, top: 0.39f).At(0, 0.11f, 0);
            hat.Star(0.1f, Gold).Turned(-28, 0, 0).At(0, 0.13f, 0.44f).Glowing(0.6f);
        });
        c.Torso(velvet);
        c.Skirt(velvet.Bottom, flare: 0.42f);
        c.Belt(Ink);
        c.Arms(velvet.Top, 0xB5E88A);
        c.Legs(Orange, Night, sole: Ink);
        c.Cape((Night, 0x4F2A99), Orange);
        c.Tail.Star(0.08f, Gold).Turned(13, 0, 0).At(0, 0.5f, -0.46f).Glowing(0.6f);
    }

    public static void Unicorn(Costume c)
    {
        uint[] rainbow = [0xFF5C8A, 0xFFA23D, 0xFFE04A, 0x5CE08A, 0x4FB8FF, 0xB07AFF];
        Paint coat = (0xEBDDFA, White);
        c.Hooded(coat, 0xFF9DD0);
        c.Cheerful(iris: 0xD45CFF);
        c.PointedEars(coat, Pink);
        c.Head.Group(horn =>
        {
            horn.Cone(0.1f, 0.48f, (Gold, 0xFFF6B0));
            horn.Torus(0.075f, 0.02f, White).Detail(0.6f).At(0, -0.1f, 0).Turned(0, 0, 12);
        }).Glowing(0.55f).Turned(26, 0, 0).At(0, 0.57f, 0.3f);
        // Six mane tufts are swung back over the head in steps of 24 degrees, from 6 degrees in
        // front of the top to 114 behind it; the fifth, at -90, sits level with the head's centre
        // at the back.
        for (int i = 0; i < rainbow.Length; i++)
        {
            var back = Quaternion.Euler(6 - 24 * i, 0, 0);
            c.Head.Ellipsoid(0.14f, 0.14f, 0.15f, rainbow[i]).Detail(0.85f).At(back.Rotate(new(0, 0.46f, 0))).Glowing(0.2f);
            // Only even steps add a tail strand, at x factors of -0.09, 0 and 0.09, each blending
            // a colour with the next. Reading rainbow[i + 1] requires an even number of colours.
            if (i % 2 == 1) continue;
            float x = (i - 2) * 0.045f;
            c.Tail.Tube([(0, 0.48f, -0.25f, 0.04f), (x, 0.56f, -0.48f, 0.08f), (x * 2, 0.32f, -0.62f, 0.03f)], (rainbow[i + 1], rainbow[i]))
                .Detail(0.7f);
        }
        c.Suit(coat, hands: 0xC9A0FF, shoes: 0xC9A0FF, soles: Gold);
        c.OnBody(m => m.Star(0.13f, Gold).At(0, 0, 0.012f).Glowing(0.5f));
        c.Body.Group(wing =>
        {
            // Feathers shorten from 0.56 to 0.47 to 0.38 while turning further down, at -58, -84
            // and -110 degrees, which fans them out from one root.
            for (int i = 0; i < 3; i++) wing.Leaf(0.56f - 0.09f * i, (White, 0x9FDCFF)).Turned(0, 0, -58 - 26 * i);
        }).Glowing(0.3f).Turned(0, 30, 0).At(0.08f, 0.76f, -0.27f).Mirrored();
    }

    /// <summary>
    /// Every read builds a new array, so a caller may alter its result freely.
    /// </summary>
    static (float X, float Y)[] Flame => Outlines.Smooth(
        [(0, -0.95f), (0.7f, -0.7f), (0.75f, 0.1f), (0.15f, 0.75f), (0.2f, 1.25f), (-0.4f, 0.6f), (-0.3f, 0),
            (-0.7f, 0.4f), (-0.75f, -0.6f)]);
}
