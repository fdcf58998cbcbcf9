/*
 * Holds the Halloween models that the slopes and their obstacles share. Most are drawn once, in
 * static properties, and other props reuse them by adding their Mesh to a builder. Gourd is the
 * common recipe behind both pumpkins, which differ in skin colour and in detail. Outlines given to
 * Outlines.Symmetric list one half only, starting and ending at x 0.
 */
namespace Emberhop.Content;

/// <summary>Halloween's shapes. The round ones are centred on the origin with a radius of about 1, and look along -z.</summary>
static class Spooks
{
    const uint Ink = 0x2B1B47, Bone = 0xF5EEDC;

    public static Prop Pumpkin { get; } = Gourd((0xE05A10, 0xFFA030), face: 0xFFF080);

    public static Prop Skull { get; } = new(m =>
    {
        m.Sphere(0.95f, (0xD8CCB4, Bone)).At(0, 0.1f, 0);
        m.Box(1, 0.7f, 0.8f, Bone, round: 0.2f).At(0, -0.6f, -0.35f);
        m.Ellipsoid(0.27f, 0.31f, 0.14f, Ink).At(0.36f, 0.08f, -0.8f).Mirrored();
        // The glow reaches z -0.99 and the socket -0.94, so it shows in front of the dark.
        m.Sphere(0.09f, 0x7CFF6A).At(0.36f, 0.06f, -0.9f).Mirrored().Glowing();
        m.Box(0.05f, 0.3f, 0.05f, Ink).At(-0.22f, -0.72f, -0.75f).Row(3, 0.22f, 0, 0);
    });

    public static Prop Cauldron { get; } = new(m =>
    {
        m.Lathe([(0, -1), (0.7f, -0.75f), (1, -0.1f), (0.75f, 0.6f), (0.92f, 0.75f), (0.7f, 0.8f)], (0x2B2448, 0x6A62A0));
        // Flattened to 0.4, the dome rises 0.29 above its base and ends at about 1.01, which keeps
        // the cauldron within its radius of 1. Its 0.72 is a little wider than the rim's opening
        // of 0.7, so no gap shows around the brew.
        m.Dome(0.72f, (0x3CD83C, 0xD0FF6A)).Scaled(1, 0.4f, 1).At(0, 0.72f, 0).Glowing();
    });

    public static Prop Coffin { get; } = new(m =>
    {
        m.Extrude(Outlines.Symmetric([(0, 1.5f), (0.45f, 1.5f), (0.8f, 0.7f), (0.42f, -1.5f), (0, -1.5f)]),
            1, (0x6A2A6E, 0xB04A9C), bevel: 0.12f);
        // At a depth of 1.06 against the lid's 1, the cross stands out by 0.03 on both faces, so
        // it shows whichever way up the coffin tumbles.
        m.Box(0.18f, 1.3f, 1.06f, 0xFFD23A).At(0, 0.4f, 0);
        m.Box(0.75f, 0.18f, 1.06f, 0xFFD23A).At(0, 0.62f, 0);
    });

    public static Prop Tombstone { get; } = new(m =>
    {
        m.Box(1.4f, 0.25f, 0.7f, 0x7C7CB0).At(0, 0.1f, 0);
        m.Box(1.05f, 1.7f, 0.36f, (0x8A8CC0, 0xD4D8F5), round: 0.17f).At(0, 0.8f, 0);
        m.Box(0.13f, 0.75f, 0.4f, 0x55508C).At(0, 1, 0);
        m.Box(0.5f, 0.13f, 0.4f, 0x55508C).At(0, 1.13f, 0);
    });

    public static Prop DeadTree { get; } = new(m =>
    {
        Paint bark = (0x35244E, 0x6A4A80);
        // The fourth number of each point is the tube's radius there, so the trunk thins from 0.5
        // to 0.04.
        m.Tube([(0, 0, 0, 0.5f), (0.25f, 1.5f, 0, 0.3f), (-0.2f, 3, 0, 0.2f), (0.3f, 4.6f, 0, 0.04f)], bark);
        m.Tube([(0.2f, 1.8f, 0, 0.18f), (1.1f, 2.4f, 0, 0.11f), (1.4f, 3.4f, 0, 0.03f)], bark).Around(3);
    }, detail: 0.45f);

    public static Prop Ghost { get; } = new(m =>
    {
        m.Lathe([(0, -0.7f), (0.7f, -0.9f), (0.58f, 0.2f), (0.4f, 0.6f), (0, 0.78f)], (0xB4C8FF, 0xFFFFFF)).Glowing(0.7f);
        m.Ellipsoid(0.1f, 0.15f, 0.06f, Ink).At(0.2f, 0.25f, -0.52f).Mirrored();
        m.Ellipsoid(0.12f, 0.14f, 0.06f, Ink).At(0, -0.1f, -0.59f);
    });

    /// <summary>
    /// The cheaper pumpkin, for places where it is scaled down or is a small part of something
    /// else.
    /// </summary>
    public static Prop SmallPumpkin { get; } = Gourd((0xF06A10, 0xFFB030), face: 0xFFF080, detail: 0.3f);

    /// <summary>A small pumpkin that stands on the origin and looks along +z, as props do.</summary>
    public static Prop Lantern { get; } = new(m => m.Add(SmallPumpkin.Mesh).Scaled(0.7f).Turned(0, 180, 0).At(0, 0.55f, 0));

    public static Prop Bats { get; } = new(m =>
    {
        // Half a bat, from the top of the head round the wing to the tail; the other half is its
        // mirror image.
        var wings = Outlines.Symmetric(
            [(0, 0.2f), (0.14f, 0.42f), (0.2f, 0.12f), (0.65f, 0.5f), (1.2f, 0.05f), (0.8f, 0.08f), (0.6f, -0.18f),
                (0.35f, -0.05f), (0, -0.35f)]);
        foreach (var (x, y, roll) in ((float, float, float)[])[(0, 0, 12), (2.4f, 1.2f, -16), (-1.8f, 1.7f, 24)])
        {
            m.Group(bat =>
            {
                bat.Extrude(wings, 0.05f, Ink);
                bat.Box(0.07f, 0.07f, 0.1f, 0xFFF06A).At(0.08f, 0.1f, 0).Mirrored().Glowing();
            }).At(x, y, 0).Turned(0, 0, roll);
        }
    });

    public static Prop Balloons { get; } = new(m =>
    {
        foreach (var (x, y, color) in ((float, float, uint)[])[(0, 5.2f, 0xB45CF0), (0.9f, 4.4f, 0xFF8A1E), (-0.1f, 3.8f, 0x9CFF6A)])
        {
            m.Ellipsoid(0.55f, 0.68f, 0.55f, color).At(x, y, 0).Glowing(0.45f);
            // The strings all start at the origin and end at a balloon's centre, where the end is
            // hidden.
            m.Rod(default, new(x, y, 0), 0.02f, Bone).Sides(3);
        }
    });

    /// <summary>
    /// Draws a pumpkin anew at each call, so a result that is used often should be kept, as the
    /// properties above do.
    /// </summary>
    public static Prop Gourd(Paint skin, uint face, float detail = 0.7f) => new(m =>
    {
        // Eight ribs overlap around the middle. Each reaches 0.46 + 0.56 = 1.02 from the axis,
        // which gives the radius of about 1 that Ball's collider counts on.
        m.Ellipsoid(0.5f, 0.86f, 0.56f, skin).At(0, 0, 0.46f).Around(8);
        m.Cone(0.16f, 0.45f, 0x4C9A3C, top: 0.1f).At(0, 0.95f, 0).Turned(0, 0, -14);
        m.Extrude([(0.14f, 0.1f), (0.56f, 0.14f), (0.44f, 0.48f)], 0.3f, face).At(0, 0, -0.83f).Mirrored().Glowing();
        // The mouth is 0.3 deep around z -0.88, so its front is at -1.03, just past the ribs'
        // -1.02. A wider rib means moving the face outward too.
        m.Extrude(Outlines.Symmetric(
            [(0, -0.2f), (0.15f, -0.12f), (0.3f, -0.22f), (0.56f, -0.08f), (0.36f, -0.46f), (0.18f, -0.4f), (0, -0.52f)]),
            0.3f, face)
            .At(0, 0, -0.88f).Glowing();
    }, detail);
}
