/*
 * Models the swim rings and wraps them for play. Each shape method draws one ring into a
 * MeshBuilder, mostly as strips of a common torus cut by Skin, with details set on its surface
 * through OnTube and Front. The templates sit in a table indexed by id: Model hands out the bare
 * ring, while Rideable spawns it under an object with a tag, a trigger and the bumping behaviour.
 */
using static Emberhop.Content.Toy;

namespace Emberhop.Content;

/// <summary>The swim rings of the Dash mode, by id. A model lies flat round its origin and faces +z.</summary>
public static class Floats
{
    /// <summary>
    /// Radius runs to the middle of the tube, so the ring reaches out to 0.85, leaves a hole of
    /// 0.36 and rises to 0.245.
    /// </summary>
    const float Radius = 0.605f, Tube = 0.245f;
    const int Sides = 24;

    /// <summary>
    /// The position is the id, so reordering or inserting changes which ring an id means; the Dash
    /// picture, for one, asks for 1 and 3.
    /// </summary>
    static readonly Template[] all =
    [
        Toy.Model("Lifebuoy", Toy.Mesh(Lifebuoy)),
        Toy.Model("Donut", Toy.Mesh(Donut)),
        Toy.Model("Duck", Toy.Mesh(Duck)),
        Toy.Model("Tyre", Toy.Mesh(Tyre)),
        Toy.Model("Melon", Toy.Mesh(Melon)),
        Toy.Model("Crab", Toy.Mesh(Crab)),
        Toy.Model("Flamingo", Toy.Mesh(Flamingo)),
        Toy.Model("Sea Serpent", Toy.Mesh(SeaSerpent)),
    ];

    public static int Count => all.Length;

    /// <summary>
    /// Valid from 0 to Count - 1; any other id throws.
    /// </summary>
    public static Template Model(int id) => all[id];

    /// <summary>The model with the trigger that bumps.</summary>
    public static Template Rideable(int id) => new("Float", ring =>
    {
        (ring.Tag, ring.Layer) = (Tag.FLOAT, Layer.IgnoreRaycast);
        Model(id).Spawn(ring);
        ring.With(new CylinderCollider { Radius = 0.8f, Height = 0.6f, IsTrigger = true }).With(new Float())
            .Add(new Bumping(AudioName.FloatImpact));
    });

    /// <summary>A strip of the ring's skin between two angles round its tube: 0 is the outer edge, 90 the top and 180 the hole.</summary>
    static Shape Skin(MeshBuilder m, Paint paint, float from = -180, float to = 180, float lift = 0, float degrees = 360)
    {
        // Cuts the arc into equal steps of at most 45 degrees: the full tube takes 8, and -180 to
        // 60 takes 6 of 40. The end must lie above the start, since i is divided by the number of
        // steps.
        int steps = (int)MathF.Ceiling((to - from) / 45);
        return m.Lathe([.. Enumerable.Range(0, steps + 1).Select(i => OnTube(float.Lerp(from, to, (float)i / steps), lift))], paint,
            degrees).Sides(Sides);
    }

    /// <summary>
    /// CosPi and SinPi count in half turns, hence the division by 180. Without lift, 0 gives (0.85,
    /// 0), 90 gives (0.605, 0.245) and 180 gives (0.36, 0).
    /// </summary>
    static (float Radius, float Y) OnTube(float degrees, float lift = 0) =>
        (Radius + (Tube + lift) * float.CosPi(degrees / 180), (Tube + lift) * float.SinPi(degrees / 180));

    /// <summary>A point on the skin at the front of the ring.</summary>
    static Vector3 Front(float degrees, float lift = 0) => new(0, OnTube(degrees, lift).Y, OnTube(degrees, lift).Radius);

    static void Head(MeshBuilder m, Vector3 at, float size, Paint paint, uint iris)
    {
        // Solid and face share one ovoid, so the eyes stay on the surface at any size.
        Ovoid head = new(at, new(size, size * 0.92f, size), 2);
        head.Solid(m, paint);
        m.ToyFace(head, iris, height: size * 0.15f);
    }

    static void Lifebuoy(MeshBuilder m)
    {
        // Four red strips of 45 degrees leave four gaps of 45, which the white ones fill after a
        // turn of 45.
        Skin(m, Red, degrees: 45).Around(4);
        Skin(m, White, degrees: 45).Turned(0, 45, 0).Around(4);
        m.Torus(0.86f, 0.028f, 0xFFD98A).Detail(0.5f).Sides(Sides);
        m.Box(0.1f, 0.13f, 0.07f, 0x2FA8FF, round: 0.02f).At(0, 0, 0.865f).Around(4);
    }

    static void Donut(MeshBuilder m)
    {
        Skin(m, (0xD98A3C, 0xF7C272), to: 60);
        // Starts at 15 while the dough runs on to 60, so the wavy edge has dough behind it. The
        // lift keeps the icing outside the dough where they overlap.
        Skin(m, (0xFF5FA2, 0xFF8FC0), from: 15, to: 180, lift: 0.018f).Changed(Dripping);
        uint[] sprinkles = [White, Gold, 0x35C4FF, 0x6BE675];
        for (int i = 0; i < sprinkles.Length; i++)
        {
            // Gives four rows, at 50, 73, 96 and 119 degrees over the tube, each repeated five
            // times round the ring. The tilt of 90 - over lays a sprinkle flat on the skin: none
            // at the very top, 40 degrees at 50.
            var (paint, over, twist) = (sprinkles[i], 50 + i * 23, i * 55 + 20);
            m.Group(g => g.Box(0.13f, 0.035f, 0.04f, paint).Turned(Quaternion.Euler(90 - over, 0, 0) * Quaternion.Euler(0, twist, 0))
                .At(Front(over, 0.02f)))
                .Turned(0, i * 47, 0).Around(5);
        }

        static Vertex Dripping(Vertex icing)
        {
            var at = icing.Position;
            // Picks the icing's outer edge, at a height of about 0.07. The next row up is already
            // above 0.1, and the edge in the hole fails the radius test. The picked vertices then
            // wave between -0.04 and 0.08, six times round.
            bool onRim = at.Y < 0.1f && at.WithY(0).Length() > Radius;
            return onRim ? icing with { Position = at.WithY(0.02f + 0.06f * MathF.Cos(6 * MathF.Atan2(at.X, at.Z))) } : icing;
        }
    }

    static void Duck(MeshBuilder m)
    {
        Paint down = (0xFFB81F, 0xFFE640);
        Skin(m, down);
        Head(m, new(0, 0.4f, 0.74f), 0.28f, down, 0x8A4B2A);
        m.Ellipsoid(0.15f, 0.05f, 0.15f, 0xFF6A1F).At(0, 0.32f, 1.02f);
        m.Ellipsoid(0.07f, 0.15f, 0.3f, 0xFFD22E).Turned(18, 0, -20).At(0.84f, 0.12f, -0.08f).Mirrored();
        m.Cone(0.18f, 0.36f, down).Turned(-45, 0, 0).At(0, 0.24f, -0.82f);
    }

    static void Tyre(MeshBuilder m)
    {
        m.Lathe([(0.42f, -0.2f), (0.7f, -0.23f), (0.8f, -0.16f), (0.82f, 0), (0.8f, 0.16f), (0.7f, 0.23f), (0.42f, 0.2f)], 0x45405C)
            .Sides(Sides);
        m.Lathe([(0.47f, 0.2f), (0.44f, 0.245f), (0.36f, 0.21f), (0.36f, -0.21f), (0.44f, -0.22f)], 0xDDE5F5).Sides(Sides);
        m.Disc(0.64f, Gold, hole: 0.57f).Sides(Sides).At(0, 0.23f, 0).Glowing(0.3f);
        // Two rows of 16 blocks, tilted opposite ways above and below the middle, form the tread's
        // chevrons.
        m.Box(0.17f, 0.2f, 0.09f, 0x2F2A44).Turned(-14, 0, 24).At(0, 0.1f, 0.81f).Around(16);
        m.Box(0.17f, 0.2f, 0.09f, 0x2F2A44).Turned(14, 0, -24).At(0, -0.1f, 0.81f).Around(16);
    }

    static void Melon(MeshBuilder m)
    {
        // Twelve strips of 15 degrees alternate with twelve of the lighter green. Rind, pith and
        // flesh meet at 30 and 45 degrees, so a changed limit must change in both neighbours.
        Skin(m, 0x1E9E45, to: 30, degrees: 15).Around(12);
        Skin(m, 0x7ADB4E, to: 30, degrees: 15).Turned(0, 15, 0).Around(12);
        Skin(m, 0xF4FFD8, from: 30, to: 45);
        Skin(m, 0xFF4A62, from: 45);
        m.Ellipsoid(0.03f, 0.02f, 0.06f, Ink).Sides(5).Detail(0.5f).At(Front(88, -0.005f)).Around(11);
    }

    static void Crab(MeshBuilder m)
    {
        Paint shell = (0xE8402A, 0xFF7A45);
        Skin(m, shell);
        // Everything in this group is modelled on the +x side and then mirrored; the mouth is
        // centred, so it stays outside.
        m.Group(side =>
        {
            side.Sphere(0.14f, White).At(0.19f, 0.36f, 0.7f).Glowing(0.3f);
            side.Eye(0x2FA8FF).Scaled(0.8f, 0.7f, 1).At(0.19f, 0.37f, 0.835f);
            side.Ellipsoid(0.13f, 0.12f, 0.25f, shell).Turned(0, -12, 0).At(0.62f, 0.17f, 0.68f);
            side.Cone(0.09f, 0.3f, shell).Turned(90, -35, 0).At(0.44f, 0.17f, 0.8f);
            for (int leg = 0; leg < 3; leg++)
                side.Group(g => g.Cone(0.08f, 0.34f, shell).Sides(6).Turned(0, 0, -115).At(0.94f, -0.05f, 0)).Turned(0, leg * 24 - 8, 0);
        }).Mirrored();
        m.Stroke([(-0.11f, 0.08f), (0, 0.02f), (0.11f, 0.08f)], 0.02f, Ink).At(0, 0, 0.84f);
    }

    static void Flamingo(MeshBuilder m)
    {
        const uint Plume = 0xFF8FBE;
        Skin(m, (0xF5508F, Plume));
        // Each point is x, y, z and a thickness. The neck starts inside the ring and ends inside
        // the head, which hides both open ends.
        m.Tube([(0, 0.05f, 0.66f, 0.16f), (0, 0.3f, 0.86f, 0.1f), (0, 0.56f, 0.76f, 0.085f), (0, 0.8f, 0.86f, 0.09f)], Plume).Sides(7)
            .Detail(0.6f);
        Head(m, new(0, 0.84f, 0.9f), 0.19f, Plume, 0xA03CF0);
        m.Tube([(0, 0.79f, 1.05f, 0.07f), (0, 0.76f, 1.19f, 0.06f), (0, 0.64f, 1.25f, 0.02f)], (Ink, White)).Sides(6).Detail(0.5f);
        m.Ellipsoid(0.06f, 0.15f, 0.33f, 0xFFC6DE).Turned(20, 0, -20).At(0.85f, 0.14f, -0.1f).Mirrored();
        m.Cone(0.16f, 0.4f, (Plume, White)).Turned(-50, 0, 0).At(0, 0.22f, -0.85f);
    }

    static void SeaSerpent(MeshBuilder m)
    {
        const uint Scales = 0x35D6C0;
        Skin(m, (0x1E8CD8, Scales));
        m.Cone(0.2f, 0.45f, Scales, top: 0.12f).Turned(18, 0, 0).At(0, 0.28f, 0.72f);
        Head(m, new(0, 0.58f, 0.82f), 0.25f, Scales, Orange);
        m.Ellipsoid(0.17f, 0.1f, 0.17f, 0xB8F7D8).At(0, 0.47f, 1.02f);
        m.Cone(0.055f, 0.22f, Gold).Turned(-20, 0, -20).At(0.14f, 0.86f, 0.76f).Mirrored().Glowing(0.3f);
        m.Tube([(0, 0.02f, -0.7f, 0.17f), (0, 0.16f, -0.98f, 0.11f), (0, 0.46f, -1.06f, 0.03f)], Scales).Sides(7).Detail(0.5f);
        // The turn of 35 is 90 - 55, which stands each spine square to the skin at 55 degrees;
        // change the two together.
        m.Group(g => g.Cone(0.1f, 0.2f, Gold).Sides(4).Turned(35, 0, 0).At(Front(55, 0.06f))).Around(9).Glowing(0.3f);
    }
}
