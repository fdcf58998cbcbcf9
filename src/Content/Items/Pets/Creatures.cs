/*
 * Describes each pet as a PetDesign: a name, a builder for the body, a second builder for a limb
 * such as a wing, fin or arm, and the numbers that go with it. Bodies are built round the origin
 * facing +z, most of them on the shared head ovoid, which also places the face. Limbs start near
 * their own origin and reach out along +x. Paws, Feathers and Membrane hold the parts that several
 * pets share. Every read of a property makes a new design, so a caller that needs the same one
 * again has to keep it.
 */
using static Emberhop.Content.Toy;

namespace Emberhop.Content;

/// <summary>The pets' shapes. Each is mostly head.</summary>
static class Creatures
{
    /// <summary>
    /// Faces, paws and horns are placed by hand against these radii, so a change here moves the
    /// surface under details in several pets.
    /// </summary>
    static readonly Ovoid head = new(Vector3.Zero, new(0.46f, 0.42f, 0.43f), 2.1f);

    public static PetDesign Chick => new("Pip", m =>
    {
        head.Solid(m, (0xFFC21F, 0xFFEC5C));
        m.ToyFace(head, 0xB5651D, height: 0.06f);
        m.Cone(0.085f, 0.16f, 0xFF6A1F).Scaled(1.2f, 1, 0.8f).Turned(90, 0, 0).At(0, -0.05f, 0.49f);
        // Three tufts fan out from the crown: the middle one upright, the others 0.08 to the side
        // and leaning 32 degrees outward.
        for (int i = -1; i <= 1; i++) m.Ellipsoid(0.045f, 0.14f, 0.05f, 0xFFB01F).Turned(0, 0, -32 * i).At(0.08f * i, 0.48f, 0.03f);
        // An eggshell with a jagged rim. Only the top row of the profile, at -0.2, passes the
        // -0.21 limit; its height becomes a wave from -0.3 to -0.18 with eight peaks. Sixteen
        // sides give each peak two vertices, one high and one low, which makes the zigzag.
        m.Lathe([(0, -0.58f), (0.25f, -0.53f), (0.42f, -0.39f), (0.47f, -0.2f)], 0xFFF8EC).Sides(16)
            .Changed(vertex => vertex.Position.Y < -0.21f
            ? vertex
            : vertex with
            {
                Position = vertex.Position.WithY(-0.24f + 0.06f * MathF.Cos(8 * MathF.Atan2(vertex.Position.X, vertex.Position.Z))),
            });
    }, m => Feathers(m, 0xFFD22E, length: 0.17f), new(0.41f, -0.06f, -0.04f), 0.2f);

    public static PetDesign Bat => new("Echo", m =>
    {
        const uint Fur = 0xB890FF;
        head.Solid(m, (0x8A5CE8, Fur));
        m.ToyFace(head, 0xFF4F8B);
        m.ToySmile(head, -0.15f);
        m.Cone(0.025f, 0.07f, White).Sides(4).Turned(180, 0, 0).At(0.045f, -0.18f, 0.425f).Mirrored().Glowing(0.5f);
        // Outer and inner ear are tilted and mirrored as one. The pink cone is flatter but set
        // 0.06 forward, so that its face just shows in front of the fur.
        m.Group(ear =>
        {
            ear.Cone(0.19f, 0.42f, Fur).Scaled(1, 1, 0.55f);
            ear.Cone(0.12f, 0.3f, 0xFFA6CE).Scaled(1, 1, 0.4f).At(0, -0.01f, 0.06f);
        }).Turned(0, 0, -22).At(0.28f, 0.48f, 0).Mirrored();
        Paws(m, 0x52309E);
    }, m => Membrane(m, (0x3A2278, 0xF06BD8)), new(0.38f, -0.05f, -0.1f), 0.34f);

    public static PetDesign Ghost => new("Wisp", m =>
    {
        Paint sheet = (0xA8D8FF, White);
        m.Lathe([(0, -0.42f), (0.5f, -0.5f), (0.46f, -0.3f), (0.44f, 0), (0.41f, 0.17f), (0.31f, 0.32f), (0.16f, 0.41f), (0, 0.43f)], sheet)
            .Sides(18).Scaled(1.03f, 1, 0.96f).Glowing(0.35f);
        // Seven balls round the hem make its scallops, in the sheet's bottom colour so that they
        // blend into it.
        m.Sphere(0.14f, sheet.Bottom).Sides(6).Detail(0.6f).At(0, -0.49f, 0.36f).Around(7).Glowing(0.35f);
        // The sheet is a lathe, not the shared head, so the face needs an ovoid of its own that
        // fits the sheet's front.
        Ovoid face = head with { Radii = new(0.47f, 0.47f, 0.44f), Squareness = 2.3f };
        m.ToyFace(face, 0x35A8FF, height: 0.03f);
        m.ToySmile(face, -0.12f);
        m.Group(hat =>
        {
            hat.Cylinder(0.27f, 0.035f, 0x6A3CC8);
            hat.Cone(0.17f, 0.36f, 0x6A3CC8).At(0, 0.19f, 0);
            hat.Cone(0.175f, 0.07f, Orange, top: 0.145f).At(0, 0.05f, 0);
        }).Turned(0, 0, -18).At(0.13f, 0.41f, 0);
    }, m => m.Ellipsoid(0.17f, 0.085f, 0.085f, White).Turned(0, 0, 20).At(0.1f, 0.03f, 0).Glowing(0.35f), new(0.42f, -0.16f, 0.08f), 0.9f);

    public static PetDesign Unicorn => new("Twinkle", m =>
    {
        const uint Coat = 0xFFF6FC;
        head.Solid(m, (0xFFD6F0, Coat)).Glowing(0.2f);
        m.ToyFace(head, 0xB45CFF, height: 0.03f);
        m.Ellipsoid(0.17f, 0.11f, 0.12f, 0xFFB8D8).At(0, -0.19f, 0.37f);
        m.Spot(0.018f, 0.024f, 0xB8457A).At(0.055f, -0.17f, 0.487f).Mirrored();
        m.Cone(0.085f, 0.42f, (Gold, 0xFFF3B0)).Turned(22, 0, 0).At(0, 0.55f, 0.25f).Glowing(0.5f);
        m.Cone(0.1f, 0.24f, (Coat, 0xFFB8D8)).Scaled(1, 1, 0.6f).Turned(0, 0, -28).At(0.31f, 0.41f, 0).Mirrored();
        uint[] mane = [0xFF5FA2, Orange, 0x6BE675, 0x35C4FF, 0xB46BFF];
        // Reads each place off the head's own surface, so the mane follows its shape. The x offset
        // alternates between -0.1 and 0.06, to stagger the five colours.
        for (int i = 0; i < mane.Length; i++)
            m.Sphere(0.17f, mane[i]).Sides(8).Detail(0.7f)
                .At(head.At(new(0, 0.52f + i * 0.22f, 0)).Position + new Vector3(i % 2 * 0.16f - 0.1f, 0, 0));
        Paws(m, Gold);
    }, m => Feathers(m, 0xA8E6FF, length: 0.26f), new(0.38f, -0.04f, -0.16f), 0.5f)
    { Glitter = 0xFF8FD0 };

    public static PetDesign Whale => new("Bubbles", m =>
    {
        const uint Blue = 0x35A8FF;
        head.Solid(m, (0x6FD0FF, 0x2A8CF5));
        m.Ellipsoid(0.39f, 0.24f, 0.37f, 0xEAFBFF).At(0, -0.21f, 0.03f);
        m.ToyFace(head, 0x1E5CD8, height: 0.05f);
        m.ToySmile(head, -0.07f);
        m.Tube([(0, -0.08f, -0.2f, 0.28f), (0, -0.05f, -0.56f, 0.15f), (0, 0.2f, -0.72f, 0.07f)], Blue).Sides(8).Detail(0.5f);
        m.Ellipsoid(0.18f, 0.08f, 0.05f, Blue).Turned(0, 0, 30).At(0.14f, 0.3f, -0.74f).Mirrored();
        // One jet starts on the vertical axis and curves forward; the three copies therefore share
        // a root and part as they rise.
        m.Tube([(0, 0.4f, 0, 0.025f), (0, 0.64f, 0.06f, 0.04f), (0, 0.62f, 0.2f, 0.06f)], 0xC8F6FF).Sides(5).Detail(0.4f).Around(3)
            .Glowing(0.5f);
    }, m => m.Ellipsoid(0.2f, 0.05f, 0.12f, 0x2A8CF5).Turned(20, 0, -20).At(0.13f, -0.04f, 0), new(0.38f, -0.16f, 0.03f), 0.7f);

    public static PetDesign Dragon => new("Cinder", m =>
    {
        const uint Scales = 0xFF5540;
        head.Solid(m, (0xE02A3C, Scales));
        m.ToyFace(head, Gold, height: 0.06f);
        m.Ellipsoid(0.23f, 0.13f, 0.16f, 0xFFD9A0).At(0, -0.18f, 0.33f);
        m.Spot(0.02f, 0.022f, 0x8A2A20).Turned(-25, 0, 0).At(0.07f, -0.125f, 0.473f).Mirrored();
        m.Cone(0.028f, 0.08f, White).Sides(4).Turned(180, 0, 0).At(0.1f, -0.3f, 0.42f).Mirrored();
        m.Tube([(0.21f, 0.32f, 0.03f, 0.085f), (0.31f, 0.5f, 0, 0.06f), (0.28f, 0.68f, -0.06f, 0.015f)], (Gold, 0xFFF3B0))
            .Sides(6).Detail(0.4f).Mirrored().Glowing(0.3f);
        // Each spine stands 0.48 above the head's centre and is then swung about that centre, by
        // 20, -12, -44 and -76 degrees, which runs the crest from the brow to the back.
        for (int i = 0; i < 4; i++) m.Group(g => g.Cone(0.09f, 0.2f, Gold).Sides(4).At(0, 0.48f, 0)).Turned(20 - i * 32, 0, 0);
        m.Tube([(0, -0.2f, -0.25f, 0.17f), (0.05f, -0.32f, -0.58f, 0.1f), (0.16f, -0.12f, -0.76f, 0.04f)], Scales).Sides(6).Detail(0.4f);
        // The flame sits on the tail's last point, (0.16, -0.12, -0.76), and has to follow it if
        // the tail changes.
        m.Lathe([(0, 0), (0.1f, 0.07f), (0.08f, 0.17f), (0, 0.33f)], (0xFFF06A, Orange)).At(0.16f, -0.13f, -0.76f).Glowing();
        Paws(m, 0xFFD9A0);
    }, m => Membrane(m, (Orange, Gold)), new(0.36f, 0, -0.18f), 0.45f)
    { Glitter = Gold };

    public static PetDesign Robot => new("Gizmo", m =>
    {
        const uint Glow = 0x5CFFE0;
        m.Box(0.86f, 0.7f, 0.72f, (0xB8C4E8, White), round: 0.22f);
        // The screen's front lies at 0.29 + 0.1 = 0.39, and the eyes and mouth are set at or just
        // before that depth; a deeper screen would swallow them.
        m.Box(0.64f, 0.44f, 0.2f, 0x231A48, round: 0.1f).At(0, 0, 0.29f);
        m.Spot(0.065f, 0.095f, Glow).At(0.15f, 0.04f, 0.395f).Mirrored().Glowing();
        m.Stroke([(-0.07f, -0.09f), (0, -0.125f), (0.07f, -0.09f)], 0.016f, Glow).At(0, 0, 0.39f).Glowing();
        m.Cylinder(0.16f, 0.1f, Orange, round: 0.03f).Turned(0, 0, 90).At(0.45f, 0, 0).Mirrored();
        m.Cylinder(0.022f, 0.2f, 0x4A4470).At(0, 0.43f, 0);
        m.Sphere(0.08f, Red).At(0, 0.57f, 0).Glowing(0.7f);
        m.Cone(0.2f, 0.1f, 0x4A4470, top: 0.25f).At(0, -0.39f, 0);
        m.Cone(0.15f, 0.28f, (White, 0x35C4FF)).Turned(180, 0, 0).At(0, -0.58f, 0).Glowing();
    }, m => m.Extrude([(0, -0.07f), (0.26f, 0), (0.36f, 0.2f), (0, 0.08f)], 0.06f, 0x35C4FF, bevel: 0.02f), new(0.48f, 0, 0), 0.6f);

    public static PetDesign Octopus => new("Inky", m =>
    {
        head.Solid(m, (0xFF5F9E, 0xFF9AC4));
        m.ToyFace(head, 0x1EB8A8);
        m.Torus(0.045f, 0.028f, 0xE02A6C).Sides(8).Detail(0.6f).Turned(105, 0, 0).At(0, -0.16f, 0.41f);
        // One arm curls down and forward, and the five copies spread it evenly, 72 degrees apart.
        m.Tube([(0, -0.28f, 0.17f, 0.12f), (0, -0.52f, 0.3f, 0.085f), (0, -0.48f, 0.5f, 0.04f)], 0xFF5F9E).Sides(5).Detail(0.3f).Around(5);
        m.Group(cap =>
        {
            cap.Cone(0.19f, 0.09f, 0x1E5CD8, top: 0.2f);
            cap.Cylinder(0.26f, 0.09f, White, round: 0.04f).At(0, 0.08f, 0);
        }).Turned(0, 0, 16).At(-0.11f, 0.41f, 0);
    }, m => m.Tube([(0, 0, 0, 0.1f), (0.22f, -0.03f, 0, 0.075f), (0.34f, 0.16f, 0, 0.04f)], 0xFF6FA8).Sides(6)
        .Detail(0.4f), new(0.33f, -0.25f, 0.04f), 0.8f);

    /// <summary>
    /// Fits the underside of the shared head, whose lowest point is at -0.42.
    /// </summary>
    static void Paws(MeshBuilder m, Paint paint) => m.Ellipsoid(0.1f, 0.085f, 0.13f, paint).Detail(0.7f).At(0.18f, -0.4f, 0.12f).Mirrored();

    /// <summary>
    /// The outline is drawn in units of length, thickness included: at 0.17 the longest feather
    /// reaches x = 0.41 and the wing is about 0.04 thick.
    /// </summary>
    static void Feathers(MeshBuilder m, uint color, float length) => m.Extrude(
        Outlines.Smooth([(0, -0.4f), (1.1f, -0.5f), (1.1f, 0), (1.9f, 0.1f), (1.5f, 0.6f), (2.4f, 1.5f), (0.7f, 1), (0, 0.4f)]),
        0.25f, (Color.Hex(color), Color.Hex(color).Lighter(0.5f))).Scaled(length).Glowing(0.2f);

    /// <summary>
    /// Drawn at its final size, unlike Feathers, with the tip at x = 0.64.
    /// </summary>
    static void Membrane(MeshBuilder m, Paint paint) => m.Extrude(
        [(0, 0.08f), (0.28f, 0.38f), (0.5f, 0.28f), (0.64f, 0), (0.48f, 0.05f), (0.38f, -0.12f), (0.26f, -0.03f),
            (0.14f, -0.17f), (0, -0.1f)],
        0.045f, paint).Glowing(0.2f);
}
