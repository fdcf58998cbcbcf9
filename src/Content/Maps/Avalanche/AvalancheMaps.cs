namespace Emberhop.Content;

/// <summary>The slopes of Avalanche, each with a landmark at its top. They rise out of a witch's brew.</summary>
static class AvalancheMaps
{
    const float Brew = -5;

    static readonly Liquid slime = new(Color.Hex(0x14684C), Color.Hex(0x1F9A50), Color.Hex(0x5AD84A), Color.Hex(0xD0FF7A));
    static readonly Liquid potion = new(Color.Hex(0x3C1C8A), Color.Hex(0x6A2CC0), Color.Hex(0xB45CF0), Color.Hex(0xFFB4F5));

    public static IReadOnlyList<Sky> Skies { get; } =
        [Night(0x180E50, 0x4A28A0, 0xE8689A), Night(0x0C1650, 0x1C4C8C, 0x48B8B0), Night(0x280E58, 0x8A2C90, 0xFF9058)];

    public static IReadOnlyList<MapDesign> All { get; } =
    [
        Hill("Pumpkin Patch", grass: 0x4FAE5A, slime, PumpkinPatch), Hill("Graveyard", grass: 0x3C9A94, potion, Graveyard),
        Hill("Witch's Wood", grass: 0x7A50C0, slime, WitchsWood), Hill("Bone Canyon", grass: 0xC8645A, potion, BoneCanyon),
        Hill("Haunted Manor", grass: 0x4A64B8, slime, HauntedManor),
    ];

    static Sky Night(uint zenith, uint middle, uint horizon) => new()
    {
        Zenith = Color.Hex(zenith),
        Middle = Color.Hex(middle),
        Horizon = Color.Hex(horizon),
        SunLight = Color.Hex(0xF5ECFF),
        Shade = Color.Hex(0x8C7CD0),
        Moon = true,
        DiscSize = 6.5f,
        ToDisc = new(-0.4f, 0.2f, 0.9f),
        Stars = 380,
        Clouds = 9,
        CloudColor = Color.Hex(0xA88CE0),
        FogStart = 70,
        FogEnd = 260,
    };

    static MapDesign Hill(string name, uint grass, Liquid brew, Action<MapSketch> describe)
    {
        var theme = new Theme(Grounds.Cliff, grass, Edge: grass, Wall: 0x3C2C68, Stripe: 0x6A54A0) { Plants = [Spooks.DeadTree, Props.Pine(0x201858, 0x3C6C9C)] };
        return new(name, Skies[0], theme, map =>
        {
            describe(map);
            map.FarIslands(new(0, 0, 40), radius: 58, lowest: 0, highest: 14);
            map.Add(root => brew.Pour(root.Child("Brew", new(0, Brew, 0)), Liquid.Horizon));
        })
        { LavaLevel = null };
    }

    static Theme Road(uint stone, uint joints, uint kerb) => new(Grounds.Masonry, Top: stone, Edge: joints, Wall: joints, Stripe: kerb);

    /// <summary>Ground for a landmark, beyond the end of the road.</summary>
    static Vector3 Hilltop(this Slope slope, MapSketch map) => map.Island(0, slope.Top.Y + 0.3f, slope.Top.Z + 11, (32, 22)).Top;

    static void PumpkinPatch(MapSketch map)
    {
        var slope = new Slope(map, width: 13, Road(0xE8B884, 0x9A6A4A, 0xFF9A2E), (58, 11));
        slope.Line(Spooks.Lantern, spacing: 6);
        slope.Strew(Spooks.Gourd((0xE05A10, 0xFFB030), face: 0xFFF080, detail: 0.35f), 16, scale: 1.2f);
        slope.Strew(Props.Tree(0xC8402E, 0xFFA03A), 14, scale: 1.3f);
        map.Scenery(slope.Hilltop(map) + Vector3.Up * 7, m => m.Add(Spooks.Gourd((0xE05A10, 0xFFA030), face: 0xFFF080, detail: 1.4f).Mesh)).Scaled(9);
    }

    static void Graveyard(MapSketch map)
    {
        var slope = new Slope(map, width: 13, Road(0xB4B8E8, 0x55508C, 0x7C7CB0), (18, 14), (6, 4), (16, 15), (6, 4), (14, 14));
        slope.Line(Props.Lamp(0x2B1B47, 0x9CFF8A), spacing: 8);
        slope.Strew(Spooks.Tombstone, 44);
        slope.Strew(Spooks.DeadTree, 12, scale: 1.4f);
        slope.Posts(Spooks.Tombstone, (-3, 17), (3.2f, 33), (-2, 48));
        foreach (int ghost in Enumerable.Range(0, 6))
        {
            map.Float(Spooks.Ghost, slope.At(ghost % 2 * 20 - 10, 10 + ghost * 9) + Vector3.Up * 3, reach: new(0.8f, 0.6f, 0), period: 4, scale: 1.3f);
        }
        map.Scenery(slope.Hilltop(map), m =>
        {
            m.Box(16, 8, 10, (0x6A6AA8, 0xB4B8E8)).At(0, 4, 0);
            m.Extrude([(-10, 8), (10, 8), (0, 14)], 14, 0x55508C);
            m.Cylinder(0.7f, 8, 0xD4D8F5).At(-7.5f, 4, -6).Row(4, 5, 0, 0).Sides(8).Faceted();
            m.Box(3.6f, 6, 0.4f, 0x7CFF8A, round: 0.19f).At(0, 3, -5).Glowing();
            m.Add(Spooks.Skull.Mesh).Scaled(1.7f).At(0, 10.4f, -7);
        });
    }

    static void WitchsWood(MapSketch map)
    {
        var slope = new Slope(map, width: 12, Road(0x8CDCC0, 0x2C6A74, 0x5A3CA0), (24, 8), (20, 17), (16, 9));
        Prop toadstool = Props.Mushroom(0xFF5AB4);
        slope.Line(Props.Crystals(0x2FC85A, 0xE0FF9C), spacing: 9, first: 4);
        slope.Strew(toadstool, 18, scale: 1.2f);
        slope.Strew(map.Theme.Plants[1], 26, scale: 1.8f);
        slope.Posts(toadstool, (3, 20), (-3, 38));
        map.Scenery(slope.Hilltop(map), m =>
        {
            m.Add(Spooks.Cauldron.Mesh).Scaled(7).At(0, 6.5f, 0);
            m.Cone(1.4f, 4, (0xFF5A1A, 0xFFE45C)).At(0, 1.6f, 5.5f).Around(9).Glowing();
            m.Sphere(1.2f, 0xB4FF6A).At(-2, 15.5f, 0).Row(3, 2.2f, 2.2f, 0).Glowing();
        });
    }

    static void BoneCanyon(MapSketch map)
    {
        var slope = new Slope(map, width: 12, Road(0xF5D0A4, 0xA8544A, 0xF5EEDC), (14, 17), (15, 7), (12, 18), (15, 8));
        slope.Line(Props.Brazier(0x5A3CA0), spacing: 12, first: 6);
        slope.Strew(Props.Boulder(0x8A3C50, 0xE8906A), 26, scale: 2.6f);
        slope.Strew(Spooks.Skull, 10, scale: 0.9f);
        for (float z = 16; z < slope.Goal - 6; z += 8)
        {
            // The ribs arch high above the camera.
            map.Scenery(slope.At(0, z), m => m.Tube([(7, 0, 0, 0.55f), (8.6f, 5, 0, 0.5f), (6.5f, 10, 0, 0.35f), (2.6f, 12.5f, 0, 0.1f)], (0xD8CCB4, 0xFFFAF0)).Mirrored());
        }
        map.Scenery(slope.Hilltop(map) + Vector3.Up * 8, m => m.Add(Spooks.Skull.Mesh)).Scaled(9);
    }

    static void HauntedManor(MapSketch map)
    {
        var slope = new Slope(map, width: 12, Road(0xC8A0E0, 0x5A3480, 0x2B1B47), (20, 12), (8, 5), (30, 14));
        Prop hedge = Props.Bush(0x14685C, 0x3CB890), pillar = Props.Column(0xD4D8F5, 0x55508C, height: 2.2f);
        slope.Line(Props.Lamp(0x2B1B47, 0xFFD86A), spacing: 10);
        slope.Line(Spooks.Lantern, spacing: 10, first: 5);
        slope.Strew(hedge, 24, scale: 2);
        slope.Strew(Spooks.DeadTree, 14, scale: 1.6f);
        slope.Posts(pillar, (-3, 27), (3, 27), (0, 44));
        map.Scenery(slope.Hilltop(map), m =>
        {
            Paint wall = (0x4A3488, 0x8A6AC8), roof = (0x1F2A60, 0x3C5CA0);
            m.Box(18, 11, 9, wall).At(0, 5.5f, 0);
            m.Extrude([(-10, 11), (10, 11), (3, 16), (0, 21), (-3, 16)], 10, roof);
            m.Cylinder(3, 15, wall).At(11, 7.5f, -2).Sides(6).Faceted().Mirrored();
            m.Cone(4, 8, roof).At(11, 19, -2).Sides(6).Faceted().Mirrored();
            m.Box(1.7f, 2.6f, 0.3f, 0xFFD04A).At(-6, 3.6f, -4.5f).Row(4, 4, 0, 0).Row(2, 0, 4.4f, 0).Glowing();
            m.Cylinder(1.5f, 0.3f, 0x9CFF8A).Turned(90, 0, 0).At(0, 14, -5).Glowing();
        });
    }
}
