/*
 * Supplies the arena through Design, whose callback Describe joins a long paved strip, two side
 * arms and four terraces edge to edge. The loops over side and end use -1 and 1 as signs, so one
 * set of offsets serves both halves and all four corners. Once bots and spots are placed,
 * IsOutOfReach is set and AddIdol builds the head on the Top of a separate island.
 */
namespace Emberhop.Content;

/// <summary>A paved cross between four overgrown terraces, watched by a great stone head.</summary>
static class JungleRuins
{
    static readonly Theme jungle = Themes.Meadow with
    {
        Top = 0x4FC85A,
        Edge = 0x2A9A50,
        Wall = 0x8A7058,
        Stripe = 0xB49A70,
        Plants = [Props.Palm(), Props.Tree(0x127A4A, 0x4FD070)],
    };

    static readonly Theme ruin = new(Grounds.Masonry, Top: 0xD8DCB0, Edge: 0xA4C880, Wall: 0x94A484, Stripe: 0xE8B83A)
    {
        Litter = [Props.Tuft(0x2A9A50, 0x8BE05A)],
    };

    public static MapDesign Design { get; } = new("Jungle Ruins", new Sky
    {
        Zenith = Color.Hex(0x1A9CB0),
        Middle = Color.Hex(0x8CDCC0),
        Horizon = Color.Hex(0xF5E8A0),
        Shade = Color.Hex(0x7C9CB8),
        FogStart = 45,
        FogEnd = 170,
    }, jungle, Describe)
    { View = RockMaps.View };

    static void Describe(MapSketch map)
    {
        Prop column = Props.Column(0xD8DCB0, 0x7CB86A), stump = Props.Column(0xD8DCB0, 0x7CB86A, 1.4f),
            fern = Props.Bush(0x127A4A, 0x6FE06A), fire = Props.Brazier(0x94A484);
        map.Island(0, 0, 0, (15, 43), ruin);
        foreach (int side in (int[])[-1, 1])
        {
            // The strip ends at X 7.5, and an arm 14 wide centred on 14.5 starts exactly there;
            // changing either width alone opens a gap or an overlap.
            map.Island(side * 14.5f, 0, 0, (14, 15), ruin).With(column, side * 5.5f, 6, yaw: 0).With(stump, side * 5.5f, -6, yaw: 0);
            foreach (int end in (int[])[-1, 1])
            {
                // A terrace spans 7.5 to 19.5 on both axes, so it touches the strip and the arm.
                // Multiplying offsets by side and end keeps the palm in the outer corner, for
                // example at (18.1, 18.1).
                map.Island(side * 13.5f, 0.25f, end * 13.5f, (12, 12)).WithCheckpoint()
                    .With(jungle.Plants[0], side * 4.6f, end * 4.6f, 1.4f)
                    .With(fern, side * 5, end * 1.5f, 1.3f).With(fern, side, end * 5, 1.1f);
                map.Place(fire, new(side * 6, 0, end * 20));
            }
        }
        map.Ground(new(0, 0.03f, 0), m => m.Slab(Outlines.Star(8, 4.6f, 3.2f), 0.02f, 0xE8B83A));
        // The extra 0.02 brings the disc to 0.055, above the star, which lies at 0.03 and is 0.02
        // thick.
        map.PaintRing(new(0, 0.02f, 0), 2.4f, 0x2FB8A8);
        // At 17 the outer spots stay on the cross; the inner ones, at 9.35, come to about (4.7,
        // 8.1) or (8.1, 4.7), on the strip or an arm and clear of the raised terraces.
        map.Populate(botsAt: 6, spotsAt: 17);

        map.IsOutOfReach = true;
        AddIdol(map, map.Island(0, 1.5f, 32, (20, 12), ruin).With(column, -8, -4, 1.5f, yaw: 0).With(column, 8, -4, 1.5f, yaw: 0).Top);
        map.FarIslands(Vector3.Zero, radius: 38, lowest: 0, highest: 6, count: 9);
        map.FarIslands(Vector3.Zero, radius: 66, lowest: 6, highest: 15, count: 10);
    }

    static void AddIdol(MapSketch map, Vector3 at) => map.Scenery(at, m =>
    {
        Paint stone = (0x7C947C, 0xC4D0A8);
        m.Box(8.5f, 8, 6.5f, stone, round: 0.9f).At(0, 4, 0);
        m.Box(1.3f, 3.6f, 1.6f, stone, round: 0.4f).At(4.7f, 4.2f, 0).Mirrored();
        // The head's front is at -3.25, so the features from here to the mouth are centred near
        // that depth and stand out towards the arena.
        m.Box(7.4f, 0.9f, 1.2f, 0x94A484, round: 0.25f).At(0, 6.1f, -3.2f);
        m.Cone(1.1f, 2.6f, 0xA8B890, top: 0.4f).At(0, 4.3f, -3.3f).Sides(4).Faceted();
        m.Ellipsoid(0.95f, 0.6f, 0.3f, 0x5AFFD0).At(2.1f, 5, -3.25f).Mirrored().Glowing();
        m.Box(4.4f, 1.2f, 0.5f, 0xFF8A1E, round: 0.2f).At(0, 1.8f, -3.15f).Glowing();
        m.Extrude(Outlines.Star(9, 7, 5), 0.8f, (0xE0981E, 0xFFE45C)).At(0, 5.5f, 1.5f);
    });
}
