/*
 * Builds a LAVA map of snow islands that give way to a castle. Design carries the settings and
 * passes Describe on as a delegate; Describe lays the middle route, then mirrors the side route
 * with a factor of -1 or 1, and adds the summit and the distance. Islands without a theme of their
 * own take Snow, the others name castle. AddSpire makes towers that block movement but are no
 * islands to climb. Snow must be initialized before Design, which reads it.
 */
namespace Emberhop.Content;

/// <summary>Snowy crags before a castle: over the drawbridge or the rocks to its wall, then from tower to tower up to the keep.</summary>
static class FrostKeep
{
    public static readonly Theme Snow = new(Grounds.Cliff, Top: 0xF4FAFF, Edge: 0xCFE6FF, Wall: 0x6A8CD8, Stripe: 0xA4DCFF)
    {
        Litter = [Props.Pebble(0xB4D4FA), Props.Tuft(0x5EC8FF, 0xE0F8FF)],
        Plants = [Props.Pine(0x1F7A6E, 0xE8FAFF), Props.Pine(0x2A8F8A, 0xFFFFFF)],
    };

    static readonly Theme castle = new(Grounds.Masonry, Top: 0xD4E8FF, Edge: 0xFFFFFF, Wall: 0x9CB0EC, Stripe: 0x5E6CD0);

    public static MapDesign Design { get; } = new("Frost Keep", new Sky
    {
        Zenith = Color.Hex(0x23267E),
        Middle = Color.Hex(0x6A5CD0),
        Horizon = Color.Hex(0xF2A0B8),
        SunLight = Color.Hex(0xF2F0FF),
        Shade = Color.Hex(0x8488D8),
        Moon = true,
        DiscSize = 4.5f,
        Stars = 260,
        Clouds = 10,
        CloudColor = Color.Hex(0xE0C8F5),
        FogStart = 55,
        FogEnd = 340,
    }, Snow, Describe)
    { Spawn = LavaMaps.Spawn, View = (new(18, 17, -13), new(-2, 11, 32)) };

    static void Describe(MapSketch map)
    {
        Prop ice = Props.Crystals(0x3AA0F5, 0xD8FAFF), banner = Props.Flag(0xFF4F6B), lamp = Props.Lamp(0x3A3A78, 0xFFD86A);
        Prop window = Props.Window(0xFFFFFF, 0xFFE27A), drape = Props.Banner(0xF0385C, 0xFFE27A);
        Prop merlon = new(m => m.Box(0.9f, 0.7f, 0.6f, (0x9CB0EC, 0xF4FAFF)).At(0, 0.35f, 0));
        map.Island(0, LavaMaps.Start, 0, (17, 12)).WithStartingLine().WithPlant().With(Snow.Plants[0], -7.3f, 4.6f)
            .With(Snowman(), 4.8f, 4.4f, yaw: 205).With(ice, -7.4f, -4);

        map.Island(0, 2.2f, 10, (7, 5.5f)).With(lamp, -2.9f, 2).With(lamp, 2.9f, 2);
        map.Bridge(new(0, 2.2f, 12.6f), new(0, 5.8f, 22.1f), 3.4f, plank: 0xB9835A, rail: 0x4A4272);
        // The merlons line only the front edge and leave two kinds of gap: the middle, up to 2
        // from the centre, admits the bridge, which is 1.7 wide to each side, and the ends beyond
        // 8 admit players coming from the rocks at x = 10.5 and -10.5. The drapes also keep clear
        // of the bridge.
        map.Island(0, 5.8f, 25.5f, (24, 7), castle).WithCheckpoint()
            .WithBorder(merlon, 1.8f, at => at.Z < -3 && MathF.Abs(at.X) is > 2 and < 8)
            .WithHangings(drape, 3.8f, 0.55f, at => MathF.Abs(at.X) > 2.5f);
        map.Island(0, 8.8f, 32, (8, 6), castle).WithCheckpoint().With(banner, -3.3f, 2.3f, yaw: 0).With(banner, 3.3f, 2.3f, yaw: 0)
            .WithHangings(window, 2.3f, 1.7f);
        map.Island(0, 11.6f, 39.5f, (17, 6), castle).WithCheckpoint().With(lamp, -3, 2.3f).With(lamp, 3, 2.3f)
            .WithHangings(drape, 3.2f, 0.55f);
        map.Island(0, 14.4f, 45.5f, (5.5f, 6), castle).WithCheckpoint().WithHangings(window, 2.2f, 1.7f);

        foreach (int side in (int[])[-1, 1])
        {
            map.Island(side * 8.5f, 2.2f, 10.5f, Footprint.Circle(6)).WithPlant();
            map.Island(side * 10.5f, 3.9f, 17.5f, Footprint.Circle(6)).WithCheckpoint().With(ice, side * 2, 0.6f, 0.8f);
            // Multiplying by side turns the test into "on the outer side" for both towers: with
            // side -1, a spot at x = -2 gives 2 and gets a merlon. The inner side stays open
            // toward the route.
            map.Island(side * 14.5f, 7.8f, 27, Footprint.Circle(7), castle).WithBorder(merlon, 1.7f, at => at.X * side > 1.5f)
                .WithHangings(window, 2.6f, 2);
            map.Island(side * 11.5f, 9.8f, 34.5f, Footprint.Circle(6), castle).WithCheckpoint()
                .WithBorder(merlon, 1.7f, at => at.X * side > 1.8f)
                .WithHangings(window, 2.6f, 2);
            map.Island(side * 11, 13.5f, 44, Footprint.Circle(6), castle).WithCheckpoint().With(banner, side * 2.2f, 1, yaw: 0)
                .WithHangings(window, 2.6f, 2);
            map.Island(side * 8.5f, 15.4f, 50, Footprint.Circle(4.6f), castle);
            AddSpire(map, new(side * 8, 0, 65), height: 20.5f, radius: 2.1f);
            AddSpire(map, new(side * 20, 0, 40), height: 17, radius: 2.4f);
        }

        map.Island(0, LavaMaps.Summit, 54.5f, (12, 12), castle).AsSummit().WithBorder(merlon, 1.8f, at => at.Z > -1).With(ice, -4.4f, 4.2f)
            .With(ice, 4.4f, 4.2f)
            .WithHangings(drape, 3.6f, 0.55f);
        AddSpire(map, new(0, 0, 72), height: 22.5f, radius: 3);

        // The line hangs just below the eaves of the two nearer spires, at 20.5, and in front of
        // their walls, whose nearest point is 65 - 2.1 = 62.9. It has to follow if those spires
        // move.
        map.Bunting(new(-8, 20.2f, 62.6f), new(8, 20.2f, 62.6f), 0xF0385C, 0xFFE27A, 0xFFFFFF);
        map.Flurry(LavaMaps.Air, ParticleSprites.Puff, size: 0.17f, 0xFFFFFF);

        map.FarIslands(new(0, 0, 28), radius: 62, lowest: 5, highest: 22, count: 10);
        foreach (var (x, z, height) in
            ((float, float, float)[])[(-70, 150, 80), (20, 190, 95), (95, 135, 70), (-135, 70, 64), (140, 30, 60)])
        {
            map.Mountain(x, z, height, rock: 0x5A6CC0, cap: 0xF4FAFF);
        }
    }

    /// <summary>
    /// Only x and z of the given position count, since its y is replaced by height, the level of
    /// the eaves. The shaft reaches from there down to map.Bottom, and the roof rises 2.8 radii
    /// above: with height 22.5 and radius 3 the tip is at 30.9.
    /// </summary>
    static void AddSpire(MapSketch map, Vector3 at, float height, float radius)
    {
        var eaves = at.WithY(height);
        map.Ground(eaves, m => castle.Style(m, Footprint.Circle(2 * radius), height - map.Bottom, castle, map.Random));
        map.Scenery(eaves, m =>
        {
            m.Lathe([(0, 0), (radius + 0.6f, 0), (radius * 0.45f, radius * 1.1f), (0, radius * 2.8f)], (0x2F7FE8, 0x9CE8FF)).Sides(10)
                .Faceted();
            m.Sphere(0.3f, 0xFFD23A).At(0, radius * 2.8f, 0).Glowing(0.6f);
            m.Add(Props.Window(0xFFFFFF, 0xFFE27A).Mesh).At(0, -1.9f, -radius).Around(5).Row(2, 0, -4.5f, 0);
        });
        // The centre lies 10 below the eaves and half the height is 10 + 2 * radius, so the
        // cylinder ends 2 radii above the eaves, short of the roof's tip. For the tallest spire it
        // spans y -3.5 to 28.5.
        map.Obstacle(eaves + Vector3.Down * 10, () => new CylinderCollider { Radius = radius, Height = 20 + 4 * radius });
    }

    /// <summary>
    /// Its face looks along +z, so Describe turns it by 205 degrees to look back at the start.
    /// Solid stops at 2, where the hat begins.
    /// </summary>
    static Prop Snowman() => new(m =>
    {
        m.Sphere(0.75f, 0xFFFFFF).At(0, 0.6f, 0);
        m.Sphere(0.52f, 0xFFFFFF).At(0, 1.6f, 0);
        m.Torus(0.42f, 0.12f, 0xFF4F6B).At(0, 1.25f, 0);
        m.Cone(0.1f, 0.5f, 0xFF8A1E).Turned(90, 0, 0).At(0, 1.6f, 0.7f);
        m.Sphere(0.07f, 0x2B1B47).At(0.18f, 1.75f, 0.46f).Mirrored();
        m.Lathe([(0, 2), (0.55f, 2), (0.55f, 2.07f), (0.33f, 2.07f), (0.36f, 2.55f), (0, 2.55f)], 0x3A3A78);
    })
    { Solid = (0.7f, 2) };
}
