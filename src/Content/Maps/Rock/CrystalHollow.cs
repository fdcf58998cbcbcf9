/*
 * Supplies one arena as a static Design, built from a sky, the hollow theme and Describe as a
 * callback. Describe lays the low ledges first, calls Populate for bots and spots, then sets
 * IsOutOfReach before adding the distant scenery. Ground meant for play therefore has to come
 * before that flag.
 */
namespace Emberhop.Content;

/// <summary>A clover of five round ledges, with lava in the notches between them, lit by crystals and toadstools.</summary>
static class CrystalHollow
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these must stay above hollow, which reads
    /// them, just as hollow must stay above moss and Design.
    /// </summary>
    static readonly Prop amethyst = Props.Crystals(0x9A3CF0, 0xFFC8FF), beryl = Props.Crystals(0x1F9CF0, 0xC8FAFF);

    static readonly Theme hollow = new(Grounds.Cliff, Top: 0x8A74E0, Edge: 0x6A50C4, Wall: 0x45307E, Stripe: 0xC060D8)
    {
        Litter =
        [
            Props.Tuft(0x1FC8B4, 0x9CFFE8), Props.Pebble(0xB8A4FF),
            new(m => m.Cone(0.12f, 0.4f, 0x7CF0FF).At(0, 0.18f, 0).Sides(4).Faceted().Glowing()),
        ],
        Plants = [amethyst, beryl, Props.Mushroom(0x2FD8C8), Props.Mushroom(0xFF6AC0)],
    };

    static readonly Theme moss = hollow with { Top = 0x4AC4C0, Edge = 0x2A9AA8 };

    public static MapDesign Design { get; } = new("Crystal Hollow", new Sky
    {
        Zenith = Color.Hex(0x2A1468),
        Middle = Color.Hex(0x8A38B8),
        Horizon = Color.Hex(0xFF8CA8),
        SunLight = Color.Hex(0xFFECF6),
        Shade = Color.Hex(0x9078D8),
        Moon = true,
        DiscSize = 5,
        Stars = 300,
        Clouds = 8,
        CloudColor = Color.Hex(0xE8B4F0),
        FogStart = 50,
        FogEnd = 190,
    }, hollow, Describe)
    { View = RockMaps.View };

    static void Describe(MapSketch map)
    {
        map.Island(0, 0, 0, Footprint.Circle(25));
        map.PaintRing(Vector3.Zero, 4.4f, 0xC8B4FF, hole: 3.9f);
        map.Litter(new(0, 0.03f, 0), m => m.Slab(Outlines.Star(6, 3.4f, 1.7f), 0.02f, 0xB09CFA).Glowing(0.3f));
        foreach (int leaf in Enumerable.Range(0, 4))
        {
            Vector3 outward = Footprint.Heading(45 + leaf * 90), middle = outward * 17.5f;
            var ledge = map.Island(middle.X, 0.22f, middle.Z, Footprint.Circle(18), moss).WithCheckpoint();
            // The four plants stand at -57, -19, 19 and 57 degrees from the ledge's outward
            // heading, leaving its inner side open. The 1.5 is the midpoint of indexes 0 to 3 and
            // must change with the number of plants.
            foreach (var (index, plant) in hollow.Plants.Index())
            {
                var at = Footprint.Heading(45 + leaf * 90 + (index - 1.5f) * 38) * 7.6f;
                ledge.With(plant, at.X, at.Z, map.Random.Between(1, 1.6f));
            }
        }
        // The spots at 10 fall on headings 0, 90, 180 and 270, between the diagonal ledges, so
        // they keep to the middle island at height 0.
        map.Populate(botsAt: 6.5f, spotsAt: 10);

        map.IsOutOfReach = true;
        map.Island(0, 0.5f, 34, Footprint.Circle(14)).With(amethyst, 0, 1, 5.5f).With(beryl, -4.5f, -2.5f, 2.4f)
            .With(beryl, 4.5f, -2, 2.8f);
        map.FarIslands(Vector3.Zero, radius: 48, lowest: -1, highest: 8, count: 14);
    }
}
