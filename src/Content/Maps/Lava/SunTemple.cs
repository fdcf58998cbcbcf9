/*
 * Builds a LAVA map in which small islands lead to a pyramid computed from a few formulas. Design
 * holds the settings and passes Describe on as a delegate. Describe places the approach by hand,
 * then a loop derives each of four tiers, its step block, ramp and checkpoints from the tier's
 * number, and the summit closes the pyramid as a fifth level. Height comes down from
 * LavaMaps.Summit, so a change there moves the pyramid but not the approach.
 */
namespace Emberhop.Content;

/// <summary>Dunes and broken pillars lead to a stepped pyramid, whose tiers can be climbed head on or walked up by the ramps.</summary>
static class SunTemple
{
    /// <summary>
    /// Tier is the rise between levels, and Back the z where the rear walls of the tiers line up.
    /// The summit gets there by its own numbers, 47 + 12 / 2 = 53, so it must be changed along with
    /// Back.
    /// </summary>
    const float Tier = 2.8f, Back = 53;

    static readonly Theme temple = new(Grounds.Masonry, Top: 0xFFE9B0, Edge: 0xFFC93C, Wall: 0xFFC27E, Stripe: 0x1FB8C4);

    public static MapDesign Design { get; } = new("Sun Temple", new Sky
    {
        Zenith = Color.Hex(0x1FA8D8),
        Middle = Color.Hex(0xA4E4E0),
        Horizon = Color.Hex(0xFFDE9A),
        Shade = Color.Hex(0xB49CD0),
        DiscSize = 5,
        Clouds = 9,
        FogStart = 55,
        FogEnd = 340,
    }, Themes.Dunes, Describe)
    { Spawn = LavaMaps.Spawn, View = (new(22, 16, -10), new(-2, 9, 34)) };

    static void Describe(MapSketch map)
    {
        Prop urn = new(m => m.Lathe([(0.25f, 0), (0.55f, 0.6f), (0.25f, 1.1f), (0.38f, 1.3f), (0, 1.2f)], (0xC8562E, 0x1FB8C4)));
        map.Island(0, LavaMaps.Start, -1, (19, 13)).WithStartingLine().With(map.Theme.Plants[0], -8.2f, 5, 1.2f)
            .With(map.Theme.Plants[1], 8.2f, 4.8f)
            .With(Props.Boulder(0xC9703F, 0xF2B07A), 8, -3).With(Props.Signpost(0x1FB8C4), -3.6f, 4.8f, yaw: 0);
        map.Island(-7.5f, 2.4f, 10, Footprint.Circle(6)).WithPlant();
        map.Island(0, 2.3f, 9.5f, (5, 5), temple);
        map.Island(7.5f, 2.6f, 10, Footprint.Circle(6)).WithPlant();
        map.Island(-11, 4.3f, 17, (5, 5), temple).With(Props.Column(0xFFE9B0, 0x1FB8C4), -1.7f, 1.7f);
        map.Island(-3.6f, 4.1f, 16.5f, Footprint.Circle(5.6f), temple);
        map.Island(4, 4.2f, 16.5f, Footprint.Circle(5.6f), temple);
        map.Island(11.5f, 4.5f, 17, (5, 5), temple).With(Props.Column(0xFFE9B0, 0x1FB8C4, 2), 1.7f, 1.7f);

        Prop brazier = Props.Brazier(0x1FB8C4), banner = Props.Banner(0xE8384F, 0xFFD23A), cat = Cat();
        for (int tier = 0; tier < 4; tier++)
        {
            // Tier 0 has y = 17.2 - 4 * 2.8 = 6, width 34 and front 21; tier 3 has y = 14.4, width
            // 17.5 and front 36. The sign of side alternates, so ramps switch sides from tier to
            // tier.
            float y = LavaMaps.Summit - (4 - tier) * Tier, width = 34 - tier * 5.5f, front = 21 + tier * 5, side = tier % 2 == 0 ? 1 : -1;
            // The centre z lies midway between front and Back, and edge is the front edge relative
            // to it, a negative number: -16 for tier 0. Props are placed by adding to edge, which
            // moves them inward.
            float z = (front + Back) / 2, edge = (front - Back) / 2;
            map.Island(0, y, z, (width, Back - front), temple, height: tier == 0 ? null : Tier)
                .With(brazier, -width / 2 + 1, edge + 1).With(brazier, width / 2 - 1, edge + 1)
                .With(urn, -side * (width / 2 - 3.6f), edge + 4.2f)
                .WithHangings(banner, 4.4f, 0.55f).With(map.Theme.Plants[0], side * (width / 2 - 1.2f), edge + 8, 0.9f);
            // This block halves the climb of 2.8 into two jumps of 1.4. It reaches back to front +
            // 5.1, touching the next level, whose front is 5 further on.
            map.Island(-side * 3.5f, y + Tier / 2, front + 3.8f, (3.4f, 2.6f), temple, height: Tier / 2);
            // The ramp stands on the side away from the block and ends 0.05 inside the next level.
            // Its outer edge, width / 2 - 3.4, stays within that level because each one is only
            // 2.75 narrower per side.
            map.Bridge(new(side * (width / 2 - 4.6f), y, front + 0.9f), new(side * (width / 2 - 4.6f), y + Tier, front + 5.05f),
                2.4f, 0xFFD98A, 0x1FB8C4);
            map.Checkpoint(new(side * 2, y, front + 2));
            if (tier > 0) map.Checkpoint(new(-side * 6.5f, y, front + 2));
        }

        map.Island(-20.5f, 4.4f, 25, (6, 7), temple).With(cat, 0, 0, 2.1f, yaw: -20);

        var summit = map.Island(0, LavaMaps.Summit, 47, (12, 12), temple, height: Tier).AsSummit();
        var column = Props.Column(0xFFE9B0, 0xFFC93C, 3.6f);
        foreach (int side in (int[])[-1, 1])
            summit.With(column, side * 5.1f, 5.1f, yaw: 0).With(brazier, side * 5.1f, 1).With(cat, side * 3, 4.6f, 0.7f, yaw: 0);
        map.Backdrop(new(0, 7, 71), m => m.Cone(3.2f, 26, (0xE09A5C, 0xFFDC9A), top: 1).Sides(4).Faceted());
        // The sun turns about z, in its own plane, 1.5 in front of the obelisk's axis and above
        // its top at 7 + 13 = 20.
        map.Spin(new(m =>
        {
            m.Extrude(Outlines.Star(12, 4.2f, 2.9f), 0.3f, 0xFF9A1F).Glowing(0.7f);
            m.Ellipsoid(2.5f, 2.5f, 0.5f, 0xFFE45C).Glowing(0.9f);
        }), new(0, 22.5f, 69.5f), new(0, 0, 12));

        map.FarIslands(new(0, 0, 28), radius: 66, lowest: 4, highest: 22, count: 7);
        foreach (var (x, z, size) in ((float, float, float)[])[(-80, 125, 60), (70, 150, 72), (125, 70, 48)])
        {
            // Centring at size / 2 - 6 puts the base at y = -6 whatever the size: 60 spans -6 to
            // 54.
            map.Backdrop(new(x, size / 2 - 6, z), m => m.Cone(size * 0.85f, size, (0xE09A5C, 0xFFDC9A)).Sides(4).Faceted());
        }
    }

    /// <summary>A seated guardian that looks along -z.</summary>
    static Prop Cat() => new(m =>
    {
        Paint stone = (0x34386E, 0x5A60A8);
        // Parts at x = 0 are single, while paws, ears and eyes are placed on one side and
        // mirrored. The plinth's top at 0.3 is where the body's profile starts.
        m.Box(1.9f, 0.3f, 2.1f, 0xFFC93C).At(0, 0.15f, 0);
        m.Lathe([(0.85f, 0.3f), (0.88f, 0.8f), (0.55f, 1.7f), (0.4f, 2.3f)], stone);
        m.Capsule(0.19f, 1.5f, stone).At(0.28f, 0.9f, -0.68f).Mirrored().Sides(6);
        m.Cone(0.68f, 0.3f, 0xFFC93C, top: 0.45f).At(0, 2.05f, 0).Glowing(0.3f);
        m.Ellipsoid(0.72f, 0.6f, 0.62f, stone).At(0, 2.7f, -0.1f);
        m.Cone(0.27f, 0.7f, (0x5A60A8, 0xFFC93C)).Turned(0, 0, -15).At(0.45f, 3.4f, -0.05f).Sides(4).Faceted().Mirrored();
        m.Ellipsoid(0.17f, 0.1f, 0.06f, 0x5EFFE8).Turned(0, -22, 15).At(0.29f, 2.78f, -0.65f).Mirrored().Glowing();
        m.Cone(0.09f, 0.1f, 0xFFC93C).Turned(180, 0, 0).At(0, 2.56f, -0.71f).Sides(4);
    })
    { Solid = (0.9f, 3.2f) };
}
