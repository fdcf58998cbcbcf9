/*
 * Builds the models that the hammer booster can swing, as templates looked up by id. Each entry in
 * the table pairs a name with a drawing method that Toy.Mesh wraps in a Lazy, so nothing is drawn
 * until a template is first spawned, and later spawns share that mesh. The drawing methods keep no
 * state: they put the hand at the origin and the heavy end up +y, and some of them begin with
 * Handle.
 */
using static Emberhop.Content.Toy;

namespace Emberhop.Content;

/// <summary>What the hammer booster swings, by id. A model is gripped at its origin and reaches along +y.</summary>
public static class Weapons
{
    /// <summary>
    /// An id is an index into this list, so moving an entry changes what its id shows. Toy.Model is
    /// written in full because plain Model would mean this class's own method.
    /// </summary>
    static readonly Template[] all =
    [
        Toy.Model("Toy Hammer", Toy.Mesh(ToyHammer)),
        Toy.Model("Frying Pan", Toy.Mesh(FryingPan)),
        Toy.Model("Lollipop", Toy.Mesh(Lollipop)),
        Toy.Model("Big Fish", Toy.Mesh(Fish)),
        Toy.Model("Guitar", Toy.Mesh(Guitar)),
        Toy.Model("Magma Mace", Toy.Mesh(MagmaMace)),
    ];

    public static int Count => all.Length;

    /// <summary>
    /// Pets.None has no counterpart here: an id below 0 or from Count up throws.
    /// </summary>
    public static Template Model(int id) => all[id];

    static void Handle(MeshBuilder m, float length, Paint shaft, Paint grip)
    {
        // Shapes are placed by their centres, so the lift of half the length starts the shaft at y
        // = 0. Its top has to end inside the head: the pan's rim comes down to 0.86 - 0.42 = 0.44,
        // and its shaft reaches 0.46.
        m.Cylinder(0.045f, length, shaft).Sides(8).At(0, length / 2, 0);
        m.Capsule(0.068f, 0.4f, grip).Sides(8).At(0, 0.02f, 0);
    }

    static void ToyHammer(MeshBuilder m)
    {
        Handle(m, 0.8f, Gold, 0x2FA8FF);
        m.Group(head =>
        {
            (float, float)[] bellows = [.. Enumerable.Range(0, 5).Select(i => (i % 2 == 0 ? 0.2f : 0.26f, 0.1f + i * 0.055f))];
            // The radii alternate between 0.2 and 0.26 at heights from 0.1 to 0.32. Laid along x,
            // both ends are hidden: the middle drum reaches 0.115 and the end cap starts at 0.305.
            head.Lathe(bellows, Red).Sides(14).Turned(0, 0, 90).Mirrored();
            head.Cylinder(0.27f, 0.13f, Red, round: 0.05f).Sides(14).Turned(0, 0, 90).At(0.37f, 0, 0).Mirrored();
            head.Cylinder(0.235f, 0.23f, Gold, round: 0.03f).Sides(14).Turned(0, 0, 90);
            head.Star(0.1f, White).At(0, 0, 0.235f).Glowing(0.4f).Around(2);
        }).At(0, 0.88f, 0);
    }

    static void FryingPan(MeshBuilder m)
    {
        Handle(m, 0.46f, 0xC5CEE0, Red);
        m.Group(pan =>
        {
            pan.Lathe([(0, -0.06f), (0.34f, -0.06f), (0.42f, 0.07f), (0.39f, 0.07f)], (0xC22540, Red)).Sides(22);
            pan.Lathe([(0.39f, 0.07f), (0.32f, -0.02f), (0, -0.02f)], 0x3A3550).Sides(22);
            pan.Slab(Outlines.Smooth(Outlines.Radial(9, i => 0.26f + 0.045f * MathF.Sin(i * 2.6f))), 0.04f, White, bevel: 0.015f)
                .Glowing(0.3f);
            pan.Dome(0.11f, (Orange, Gold)).Sides(12).Scaled(1, 0.7f, 1).At(0.03f, 0.02f, -0.02f).Glowing(0.4f);
        }).Turned(90, 0, 0).At(0, 0.86f, 0);
    }

    static void Lollipop(MeshBuilder m)
    {
        m.Capsule(0.04f, 0.9f, White).Sides(8).At(0, 0.27f, 0);
        m.Cone(0.1f, 0.18f, 0x35C4FF).Sides(7).Scaled(1, 1, 0.5f).Turned(0, 0, 100).At(0.1f, 0.42f, 0).Mirrored();
        m.Sphere(0.06f, 0x1E9BE8).At(0, 0.42f, 0);
        uint[] flavours = [0xFF4F8B, 0xFFF4E0, 0x35C4FF, Gold];
        for (int i = 0; i < flavours.Length; i++)
        {
            m.Tube([.. Enumerable.Range(0, 8).Select(Coil)], flavours[i]).Sides(6).Detail(0.55f).Scaled(1, 1, 1.5f).Turned(0, 0, 90 * i)
                .At(0, 0.88f, 0);
        }
        m.Cylinder(0.34f, 0.1f, 0xFF4F8B).Sides(14).Turned(90, 0, 0).At(0, 0.88f, 0);

        static (float, float, float, float) Coil(int step)
        {
            // A step turns 0.23 of a half turn, about 41 degrees. The reach grows to 0.32 at step
            // 5; after that the second term is smaller, giving 0.346 and 0.342, so the coil
            // follows the rim instead of running off the disc.
            var (sin, cos) = float.SinCosPi(step * 0.23f);
            float reach = MathF.Min(0.03f + step * 0.058f, 0.37f - step * 0.004f);
            return (sin * reach, cos * reach, 0, 0.062f);
        }
    }

    static void Fish(MeshBuilder m)
    {
        const uint Fin = 0xFFB52E;
        Ovoid body = new(new(0, 0.74f, 0), new(0.29f, 0.52f, 0.18f), 2);
        m.Sphere(1, White).Sides(14).Scaled(body.Radii.X, body.Radii.Y, body.Radii.Z).At(body.Center)
            .Painted(p => Color.Lerp(Color.Hex(0xE6FBFF), Color.Hex(0x1E8CF0), Math.Clamp(p.X + 0.7f, 0, 1)));
        m.Cone(0.05f, 0.36f, 0x3FA9F5, top: 0.15f).Scaled(1, 1, 0.65f).At(0, 0.17f, 0);
        m.Extrude(Outlines.Symmetric([(0, -0.08f), (0.27f, -0.24f), (0.2f, -0.04f), (0, 0.1f)]), 0.06f, Fin, bevel: 0.02f);
        m.Extrude([(0.2f, 0.95f), (0.44f, 0.7f), (0.36f, 0.64f), (0.39f, 0.5f), (0.15f, 0.42f)], 0.05f, Fin, bevel: 0.02f);
        m.Torus(0.065f, 0.04f, 0xFF6F91).Sides(10).At(0, 1.25f, 0);
        foreach (int side in (int[])[1, -1])
        {
            // The fish's flanks face along z, while Mirrored reflects x, so side does the
            // reflecting. Turns about x and y change sign with it, and the turn about z must not.
            m.Eye(0x1E8CF0).Scaled(0.8f, 0.7f, side).Turned(-11 * side, 6 * side, 0).At(0.03f, 1, 0.168f * side);
            m.Ellipsoid(0.07f, 0.14f, 0.025f, Fin).Turned(-18 * side, 0, -20).At(-0.06f, 0.66f, 0.2f * side);
        }
    }

    static void Guitar(MeshBuilder m)
    {
        var outline = Outlines.Smooth(Outlines.Symmetric(
            [(0, 1.3f), (0.36f, 1.28f), (0.4f, 0.98f), (0.18f, 0.84f), (0.35f, 0.66f), (0.27f, 0.42f), (0.13f, 0.64f), (0, 0.64f)]));
        m.Extrude(outline, 0.15f, 0x14D2B4, bevel: 0.04f);
        // Scaling is about the origin, so it also pulls the plate down, from 0.42-1.3 to about
        // 0.24-0.75; the lift of 0.38 puts it back within the body.
        m.Extrude(outline, 0.02f, White).Scaled(0.58f, 0.58f, 1).At(0, 0.38f, 0.075f);
        m.Box(0.1f, 0.85f, 0.07f, 0x8A4B2A).At(0, 0.36f, 0.06f);
        m.Box(0.1f, 0.014f, 0.01f, Gold).At(0, 0.05f, 0.097f).Row(7, 0, 0.11f, 0);
        m.Box(0.17f, 0.22f, 0.07f, 0x14D2B4, round: 0.03f).At(0, -0.14f, 0.05f);
        m.Box(0.27f, 0.035f, 0.03f, Gold).At(0, -0.2f, 0.05f).Row(3, 0, 0.06f, 0);
        m.Box(0.16f, 0.05f, 0.04f, Ink).At(0, 0.87f, 0.09f).Row(2, 0, 0.13f, 0);
        m.Star(0.07f, Gold).At(0.25f, 1.14f, 0.08f).Glowing(0.5f);
    }

    static void MagmaMace(MeshBuilder m)
    {
        Handle(m, 0.7f, 0x4A3A5C, 0xC22540);
        m.Cone(0.06f, 0.14f, Gold, top: 0.17f).At(0, 0.58f, 0);
        m.Sphere(0.09f, Gold).At(0, -0.2f, 0);
        m.Group(head =>
        {
            head.Sphere(0.31f, (0xFF4A1A, 0xFFD22E)).Glowing();
            void Spike(MeshBuilder spike)
            {
                spike.Cone(0.15f, 0.1f, 0x3A2A4C, top: 0.11f).Sides(5).Faceted().At(0, 0.31f, 0);
                spike.Cone(0.075f, 0.17f, (Gold, 0xFFF3B0)).Sides(5).At(0, 0.44f, 0).Glowing(0.4f);
            }
            head.Group(Spike);
            // Two rings, 63 and 117 degrees from the top and offset by half of the 72 degree
            // spacing, spread the spikes evenly. With the top one that makes eleven, and the shaft
            // takes the place at the bottom.
            head.Group(Spike).Turned(63, 0, 0).Around(5);
            head.Group(Spike).Turned(117, 36, 0).Around(5);
        }).At(0, 0.92f, 0);
    }
}
