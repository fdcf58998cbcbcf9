namespace Emberhop.Content;

/// <summary>Dunes and broken pillars lead to a stepped pyramid, whose tiers can be climbed head on or walked up by the ramps.</summary>
static class SunTemple
{
    const float Tier = 2.8f, Back = 58;

    static readonly Theme temple = new(Grounds.Masonry, Top: 0xFFE9B0, Edge: 0xFFC93C, Wall: 0xF0B878, Stripe: 0x1FB8C4);

    public static MapDesign Design { get; } = new("Sun Temple", new Sky
    {
        Zenith = Color.Hex(0x1FA8D8),
        Middle = Color.Hex(0xA4E4E0),
        Horizon = Color.Hex(0xFFDE9A),
        Shade = Color.Hex(0xA88CC4),
        DiscSize = 5,
        Clouds = 9,
        FogStart = 55,
        FogEnd = 220,
    }, Themes.Dunes, Describe)
    { View = (new(22, 16, -10), new(-2, 9, 34)) };

    static void Describe(MapSketch map)
    {
        Prop urn = new(m => m.Lathe([(0.25f, 0), (0.55f, 0.6f), (0.25f, 1.1f), (0.38f, 1.3f), (0, 1.2f)], (0xC8562E, 0x1FB8C4)));
        map.Island(0, 0, -1, (19, 13)).WithStartingLine().With(map.Theme.Plants[0], -8.2f, 5, 1.2f).With(map.Theme.Plants[1], 8.2f, 4.8f)
            .With(Props.Boulder(0xC9703F, 0xF2B07A), 8, -3);
        map.Island(-7.5f, 1.4f, 10, Footprint.Circle(6)).WithPlant();
        map.Island(0, 1.2f, 9.5f, (5, 5), temple);
        map.Island(7.5f, 1.6f, 10, Footprint.Circle(6)).WithPlant();
        map.Island(-11, 2.6f, 17, (5, 5), temple).With(Props.Column(0xFFE9B0, 0x1FB8C4), -1.7f, 1.7f);
        map.Island(-3.2f, 2.2f, 16.5f, Footprint.Circle(4.6f), temple);
        map.Island(4, 2.4f, 17, Footprint.Circle(4.6f), temple);
        map.Island(11.5f, 2.8f, 17, (5, 5), temple).With(Props.Column(0xFFE9B0, 0x1FB8C4, 2), 1.7f, 1.7f);

        Prop brazier = Props.Brazier(0x1FB8C4);
        for (int tier = 0; tier < 5; tier++)
        {
            float y = LavaMaps.Summit - (5 - tier) * Tier, width = 38 - tier * 5.5f, front = 21 + tier * 5, side = tier % 2 == 0 ? 1 : -1;
            float z = (front + Back) / 2, edge = (front - Back) / 2;
            map.Island(0, y, z, (width, Back - front), temple, height: tier == 0 ? null : Tier)
                .With(brazier, -width / 2 + 1, edge + 1).With(brazier, width / 2 - 1, edge + 1).With(urn, -side * (width / 2 - 3.6f), edge + 4.2f);
            map.Island(-side * 3.5f, y + Tier / 2, front + 3.8f, (3.4f, 2.6f), temple, height: Tier / 2);
            map.Bridge(new(side * (width / 2 - 4.6f), y, front + 0.9f), new(side * (width / 2 - 4.6f), y + Tier, front + 5.05f), 2.4f, 0xFFD98A, 0x1FB8C4);
            map.Checkpoint(new(side * 2, y, front + 2));
            if (tier > 1) map.Checkpoint(new(-side * 6.5f, y, front + 2));
        }

        var summit = map.Island(0, LavaMaps.Summit, 52, (12, 12), temple, height: Tier).AsSummit();
        summit.With(Props.Column(0xFFE9B0, 0xFFC93C, 5), -4.6f, 4.6f, yaw: 0).With(Props.Column(0xFFE9B0, 0xFFC93C, 5), 4.6f, 4.6f, yaw: 0);
        map.Scenery(summit.Top + new Vector3(0, 5.3f, 4.6f), m => m.Box(11.4f, 0.8f, 1.4f, 0x1FB8C4, round: 0.1f));
        map.Spin(new(m =>
        {
            m.Extrude(Outlines.Star(12, 3.4f, 2.3f), 0.3f, 0xFF9A1F).Glowing(0.7f);
            m.Ellipsoid(2, 2, 0.5f, 0xFFE45C).Glowing(0.9f);
        }), summit.Top + new Vector3(0, 9, 4.6f), new(0, 0, 12));

        map.FarIslands(new(0, 0, 28), radius: 66, lowest: 4, highest: 22, count: 10);
        foreach (var (x, z, size) in ((float, float, float)[])[(-80, 125, 60), (70, 150, 72), (125, 70, 48)])
        {
            map.Backdrop(new(x, size / 2 - 6, z), m => m.Cone(size * 0.85f, size, (0xE09A5C, 0xFFDC9A)).Sides(4).Faceted());
        }
    }
}
