/*
 * Supplies the arena through Design, with Describe as its callback. Describe lays the plain,
 * paints the pad, scatters craters between pad and rim, and sets three decks on top before calling
 * Populate. With IsOutOfReach set, it adds the rocket, the colony and the planet. The dish is one
 * prop used at two scales, on the decks and in the colony.
 */
namespace Emberhop.Content;

/// <summary>A round, cratered plain with a landing pad and three raised decks, under the stars and a ringed planet.</summary>
static class MoonBase
{
    static readonly Theme dust = new(Grounds.Cliff, Top: 0xC4C0EC, Edge: 0x9C98D4, Wall: 0x625AA4, Stripe: 0x8A82C8)
    {
        Litter = [Props.Pebble(0x8E88C8), Props.Pebble(0xE6E4FF)],
        Plants = [Props.Boulder(0x7A72B8, 0xD4D0F8), Props.Crystals(0x1FC8B4, 0xC8FFF0)],
    };

    static readonly Theme deck = new(Grounds.Masonry, Top: 0xEAF2FF, Edge: 0xFF9A2E, Wall: 0x7A8CC0, Stripe: 0x2B2B58);

    public static MapDesign Design { get; } = new("Moon Base", new Sky
    {
        Zenith = Color.Hex(0x0E0C3C),
        Middle = Color.Hex(0x2C2280),
        Horizon = Color.Hex(0xB8509C),
        SunLight = Color.Hex(0xF4F2FF),
        Shade = Color.Hex(0x7C78C8),
        Disc = Color.Clear,
        Stars = 600,
        Clouds = 0,
        FogStart = 60,
        FogEnd = 260,
    }, dust, Describe)
    { View = RockMaps.View };

    static void Describe(MapSketch map)
    {
        Prop beacon = Props.Lamp(0xEAF2FF, 0x4AF0FF), dish = new(m =>
        {
            m.Cone(0.7f, 2, 0x8A9CD0, top: 0.2f).At(0, 1, 0);
            // The bowl is tilted about its own base and then raised onto the stand; the other
            // order would swing it away from the top. Its profile runs out to 1.7 and back a
            // little higher, which gives the shell thickness.
            m.Group(bowl =>
            {
                bowl.Lathe([(0, 0), (1, 0.2f), (1.7f, 0.8f), (1, 0.35f), (0, 0.2f)], 0xFFFFFF);
                bowl.Cone(0.1f, 1.4f, 0xFF4F6B).At(0, 0.9f, 0).Glowing(0.6f);
            }).Turned(-40, 0, 0).At(0, 2.1f, 0);
        })
        { Solid = (0.6f, 2) };

        map.Island(0, 0, 0, Footprint.Circle(44)).WithBorder(beacon, 8.5f).With(dust.Plants[0], -17, -6, 1.3f).With(dust.Plants[1], 16, -9)
            .With(dust.Plants[1], -6, 18);
        map.PaintRing(Vector3.Zero, 4.2f, 0x4A4C94);
        map.PaintRing(Vector3.Zero, 4.8f, 0xFFC93C, hole: 4.2f);
        map.Litter(new(0, 0.04f, 0), m => m.Slab(Outlines.Star(4, 3, 0.9f), 0.02f, 0x7CE8FF).Glowing(0.5f));
        // Steps of 137.5 degrees with a distance growing from 8 to 18 spread the craters without
        // lining them up. A crater reaches at most 2.8 from its centre, so the nearest stops at
        // 5.2, outside the pad's 4.8, and the farthest at 20.8, inside the plain's 22.
        for (int crater = 0; crater < 11; crater++)
        {
            var (at, radius) = (Footprint.Heading(crater * 137.5f) * (8 + crater), map.Random.Between(1.2f, 2.3f));
            map.Ground(at, m => m.Lathe([(radius + 0.5f, 0), (radius, 0.16f), (radius - 0.4f, 0.02f), (0, 0.02f)], (0x9C96D4, 0xDCD8FF))
                .Sides(12).Faceted());
        }
        foreach (float bearing in (float[])[45, 165, 315])
        {
            var at = Footprint.Heading(bearing) * 14;
            // Dividing by 6 moves the dish about 2.3 outward from the deck's centre, leaving the
            // side towards the pad free.
            map.Island(at.X, 1.1f, at.Z, Footprint.Circle(7), deck, height: 1.2f).WithCheckpoint()
                .With(dish, at.X / 6, at.Z / 6, 0.8f, yaw: bearing);
        }
        // The spots must miss the raised decks, since they are set at height 0: the closest, at 17
        // on heading 180, is about 5 from the centre of a deck 7 across.
        map.Populate(botsAt: 6.5f, spotsAt: 17);

        map.IsOutOfReach = true;
        AddRocket(map, map.Island(9, 1, 33, Footprint.Circle(11), deck).Top);
        var colony = map.Island(-13, 0.5f, 34, Footprint.Circle(16)).With(dish, -5, -3, 1.6f, yaw: 20).Top;
        map.Scenery(colony, m => m.Dome(4.6f, (0x2FA8E8, 0xC8F4FF)).At(1.5f, 0, 1).Sides(10).Faceted().Glowing(0.45f));
        map.Backdrop(new(-48, 24, 120), m =>
        {
            m.Sphere(15, (0xFF6A7A, 0xFFD28A)).Glowing(0.8f).Detail(2);
            // Scaling the height by 0.1 flattens the torus into a ring, whose inner edge at 21
            // leaves a gap round the planet's 15.
            m.Torus(24, 3, 0xFFE8C8).Scaled(1, 0.1f, 1).Glowing(0.8f).Detail(2);
        }).Turned(-14, 0, 18);
        map.FarIslands(Vector3.Zero, radius: 54, lowest: -1, highest: 7);
    }

    static void AddRocket(MapSketch map, Vector3 at) => map.Scenery(at, m =>
    {
        m.Lathe([(0, 1.2f), (1.4f, 1.2f), (2.1f, 4), (2, 7), (1.55f, 9)], 0xFFFFFF);
        // The nose starts at 1.56, a hair wider than the hull's 1.55 at the same height, so the
        // joint stays covered.
        m.Lathe([(1.56f, 9), (0.9f, 10.8f), (0, 12.2f)], 0xFF4F5A);
        // The fins reach down to 0 while the hull starts at 1.2, so they are what the rocket
        // stands on. Their inner edge, from 1.5 to 1.9, lies within the hull and leaves no gap.
        m.Extrude([(1.5f, 2), (3.2f, 0), (3.5f, 2.4f), (1.9f, 4.8f)], 0.35f, 0xFF4F5A).Around(4);
        m.Ellipsoid(0.85f, 0.85f, 0.3f, 0x4AD8FF).At(0, 6.6f, -1.9f).Glowing(0.7f);
    });
}
