/*
 * Describes the five Avalanche maps, each a road climbing toward +z to a landmark. All names them,
 * and Hill wraps each one's own method in the surroundings they share: far islands, mountains and
 * a sea of glowing liquid. Such a method defines a Road, lays it as a Slope, dresses that with
 * props, and calls Crown to finish the top; some also call Haunt for ghosts. The fields hold only
 * colours and designs, and the drawing is done on the MapSketch that is passed along.
 */
namespace Emberhop.Content;

/// <summary>The slopes of Avalanche, each with a landmark at its top. They rise out of a witch's brew.</summary>
static class AvalancheMaps
{
    const float Brew = -5;

    /// <summary>
    /// The liquids and Skies have to stay above All: static initialisers run in textual order, and
    /// All's calls to Hill read them at once.
    /// </summary>
    static readonly Liquid slime = new(Color.Hex(0x14684C), Color.Hex(0x1F9A50), Color.Hex(0x5AD84A), Color.Hex(0xD0FF7A));
    static readonly Liquid potion = new(Color.Hex(0x3C1C8A), Color.Hex(0x6A2CC0), Color.Hex(0xB45CF0), Color.Hex(0xFFB4F5));

    public static IReadOnlyList<Sky> Skies { get; } =
        [Night(0x180E50, 0x4A28A0, 0xE8689A), Night(0x0C1650, 0x1C4C8C, 0x48B8B0), Night(0x280E58, 0x8A2C90, 0xFF9058)];

    public static IReadOnlyList<MapDesign> All { get; } =
    [
        Hill("Pumpkin Patch", Bank(0x4FAE5A, Roadside.Leaf(0xFF8A1E), Props.Tree(0xD8482E, 0xFFA03A), Props.Pine(0xD8781E, 0xFFE05A)),
            slime, PumpkinPatch),
        Hill("Graveyard", Bank(0x3C9A94, Props.Flower(0xD8C8FF), Spooks.DeadTree, Props.Pine(0x1C4C78, 0x48A8B0)), potion, Graveyard),
        Hill("Witch's Wood", Bank(0x7A50C0, Roadside.Glowcaps(0x6AF5FF), Props.Pine(0x28348C, 0x4CB4C8), Props.Mushroom(0xB45CF0)),
            slime, WitchsWood),
        Hill("Bone Canyon", Bank(0xD8745A, Props.Pebble(0xFFE0B8), Props.Cactus(), Props.Crystals(0x8A3CD0, 0xFFB4F5)), potion, BoneCanyon),
        Hill("Haunted Manor", Bank(0x3C78B0, Props.Flower(0xFF5A8A), Spooks.DeadTree, Props.Pine(0x6A34A8, 0xF08AD8)), slime, HauntedManor),
    ];

    static Sky Night(uint zenith, uint middle, uint horizon) => new()
    {
        Zenith = Color.Hex(zenith),
        Middle = Color.Hex(middle),
        Horizon = Color.Hex(horizon),
        SunLight = Color.Hex(0xF5ECFF),
        Shade = Color.Hex(0x8C7CD0),
        Moon = true,
        DiscSize = 5.5f,
        ToDisc = new(-0.44f, 0.25f, 0.9f),
        Stars = 380,
        Clouds = 9,
        CloudColor = Color.Hex(0xA88CE0),
        FogStart = 85,
        FogEnd = 300,
    };

    static Theme Bank(uint grass, Prop litter, params Prop[] plants) =>
        new(Grounds.Cliff, grass, Edge: grass, Wall: 0x3C2C68, Stripe: 0x6A54A0)
        {
            Litter = [litter, Props.Tuft(grass, 0xD8F5A0)],
            Plants = plants,
        };

    /// <summary>
    /// Calling this draws nothing; the lambda does so when it is given a sketch. The liquid is
    /// poured here at the height Brew, and LavaLevel is set to null.
    /// </summary>
    static MapDesign Hill(string name, Theme bank, Liquid brew, Action<MapSketch> describe) => new(name, Skies[0], bank, map =>
    {
        describe(map);
        map.FarIslands(new(0, 0, 40), radius: 62, lowest: 0, highest: 14, count: 6);
        foreach (var (x, z, height) in ((float, float, float)[])[(-135, 150, 40), (-50, 210, 52), (75, 190, 62), (140, 140, 46)])
        {
            // From the origin the peaks are about 200 away, between the 85 and 300 at which Night
            // starts and ends its fog, so they look faded but not lost.
            map.Mountain(x, z, height, rock: 0x4A3490, cap: 0x9A7CE0);
        }
        map.Add(root => brew.Pour(root.Child("Brew", new(0, Brew, 0)), Liquid.Horizon));
    })
    { LavaLevel = null };

    /// <summary>Sets a landmark beyond the end of the road, with bats about it and <paramref name="motes"/> in the air below.</summary>
    static Vector3 Crown(this Slope slope, MapSketch map, Action<MeshBuilder> landmark, params uint[] motes)
    {
        // The island is 22 deep and its centre lies 11 past the top, so its near edge meets the
        // end of the road. Emptying Litter keeps the theme's small props from being strewn around
        // the landmark.
        var hilltop = map.Island(0, slope.Top.Y + 0.3f, slope.Top.Z + 11, (36, 22), map.Theme with { Litter = [] }).Top;
        map.Litter(hilltop, landmark).Scaled(0.78f);
        foreach (var (x, y, z) in ((float, float, float)[])[(-13, 9, 30), (14, 10, 44), (-17, 13, 66), (20, 16, 72)])
        {
            // The middle number of each triple is a height above the slope at that point, not a
            // height on the map, so the bats rise with the road.
            map.Float(Spooks.Bats, slope.At(x, z) + Vector3.Up * y, reach: new(2.5f, 0.8f, 0), period: 5);
        }
        map.Flurry(new(new(-16, 3, -4), new(16, slope.Top.Y + 6, slope.Goal)), ParticleSprites.Sparkle, size: 0.32f, motes);
        return hilltop;
    }

    static void Haunt(this Slope slope, MapSketch map, int ghosts)
    {
        for (int ghost = 0; ghost < ghosts; ghost++)
        {
            // Even ghosts hover at x = -10.5 and odd ones at 10.5, beyond the kerbs on both sides.
            // They share 50 units of road from z = 12: three of them come at 12, 28.7 and 45.3.
            // With a count of zero the loop never reaches the division.
            var at = slope.At(ghost % 2 * 21 - 10.5f, 12 + ghost * 50f / ghosts) + Vector3.Up * 3.6f;
            map.Float(Spooks.Ghost, at, reach: new(0.8f, 0.6f, 0), period: 4, scale: 1.3f);
        }
    }

    static void PumpkinPatch(MapSketch map)
    {
        Road cobbles = new(13, (0xC89478, 0xE8C094), Joints: 0x8A5C54, Kerb: 0xA8643C,
            Roadside.Rails, Roadside.HangingLamp(0xFFB030), 0xFFDC78);
        var slope = new Slope(map, cobbles, (58, 11));
        // Road.Lit centres the lamplight on multiples of LampSpacing, which is 8. Starting at 4
        // puts these at 4, 12, 20 and so on, in the darker gaps between the pools.
        slope.Line(Spooks.Lantern, Road.LampSpacing, first: 4, yaw: 150);
        slope.Strew(Spooks.Lantern, 4, scale: 1.2f, near: 4);
        slope.Strew(Roadside.Hay, 14, near: 2.6f, far: 5);
        slope.Strew(Roadside.Scarecrow, 4, scale: 1.3f, near: 3, far: 4.5f);
        slope.Sprinkle([Roadside.Leaf(0xE8502E), Roadside.Leaf(0xFFC83C)], 110, near: 0, far: 6.2f);
        slope.Crown(map, Landmarks.PumpkinKing, 0xFFE45C, 0xFFA03A);
    }

    static void Graveyard(MapSketch map)
    {
        Road slabs = new(13, (0x8C90CC, 0xB8BCEC), Joints: 0x4C5C88, Kerb: 0x7C7CB0, Roadside.Railings(0xB4FFC8),
            Props.Lamp(0x2B1B47, 0x9CFF8A), 0xA8FFB4)
        { Cut = (1.7f, 1.4f, 2.2f) };
        var slope = new Slope(map, slabs, (18, 14), (6, 4), (16, 15), (6, 4), (14, 14));
        slope.Line(Roadside.Candles, Road.LampSpacing, first: 4, scale: 1.5f);
        slope.Strew(Spooks.Tombstone, 32, scale: 1.15f, far: 6);
        slope.Strew(Roadside.Cross, 16, scale: 1.15f, far: 6);
        slope.Sprinkle([Props.Tuft(0x3C9A94, 0xA8F0C0)], 40, near: 4, far: 6.3f);
        // Each pair is an x and a distance along the slope. These x values lie well inside the
        // half width of 6.5, so the stones stand on the road itself.
        slope.Posts(Spooks.Tombstone, (-3, 17), (3.2f, 33), (-2, 48));
        slope.Haunt(map, ghosts: 6);
        slope.Crown(map, Landmarks.Crypt, 0xB4FFC8, 0xFFFFFF);
    }

    static void WitchsWood(MapSketch map)
    {
        // This Cut gives boards laid across the road, 0.75 along it and 2.4 to 4.2 wide, so
        // Road.Pave fits three to five in a row.
        Road planks = new(12, (0x4CA8A0, 0x80D0B4), Joints: 0x24506C, Kerb: 0x5A3CA0,
            Roadside.Stakes, Roadside.HangingLamp(0xFF6AD0), 0xFFB4E8)
        {
            Cut = (0.75f, 2.4f, 4.2f),
        };
        var slope = new Slope(map, planks, (24, 8), (20, 17), (16, 9));
        Prop toadstool = Props.Mushroom(0xFF5AB4);
        slope.Line(Props.Crystals(0x2FC85A, 0xE0FF9C), Road.LampSpacing, first: 4, scale: 0.8f);
        slope.Strew(toadstool, 10, scale: 1.3f, near: 3.5f, far: 6);
        slope.Strew(Props.Mushroom(0x3CC8F0), 8, scale: 0.8f, far: 5);
        slope.Posts(toadstool, (3, 20), (-3, 38));
        var hilltop = slope.Crown(map, Landmarks.WitchsBrew, 0xD0FF7A, 0x6AF5FF);
        Prop bubble = new(m => m.Sphere(1, (0x5AD84A, 0xE0FF9C)).Glowing());
        for (int i = 0; i < 5; i++)
        {
            // The remainder scatters the bubbles instead of slanting them in a line: i * 3 % 5
            // gives 0, 3, 1, 4, 2, so x runs -2.8, 1.1, -1.5, 2.4, -0.2 while they rise and
            // shrink. The lowest height, 11.8, is matched to the froth in Landmarks.WitchsBrew.
            map.Float(bubble, hilltop + new Vector3(i * 3 % 5 * 1.3f - 2.8f, 11.8f + i * 1.3f, 0),
                new(0.4f, 1, 0), period: 3, scale: 1.2f - i * 0.15f);
        }
    }

    static void BoneCanyon(MapSketch map)
    {
        Road sandstone = new(12, (0xD8946C, 0xF0BC88), Joints: 0xA0504C, Kerb: 0x9A4450, Roadside.Tusks, Props.Brazier(0x5A3CA0), 0xFFE08A)
        {
            Cut = (2, 1.3f, 3),
        };
        var slope = new Slope(map, sandstone, (14, 17), (15, 7), (12, 18), (15, 8));
        slope.Strew(Props.Boulder(0xA84450, 0xFFAC78), 16, scale: 1.9f, near: 5.5f);
        slope.Strew(new(m => m.Add(Spooks.Skull.Mesh).At(0, 0.7f, 0)), 8, scale: 0.9f, far: 4);
        for (float z = 20; z < slope.Goal - 6; z += Road.LampSpacing)
        {
            // Half a rib, which Mirrored makes a pair. It starts at x = 8, clear of the road's
            // half width of 6, and stays open at the top. As z starts at 20, the ribs too fall
            // midway between lamps.
            map.Scenery(slope.At(0, z), m => m
                .Tube([(8, 0, 0, 0.6f), (10, 4, 0, 0.55f), (9.6f, 8, 0, 0.4f), (7, 11, 0, 0.08f)], (0xE8D0B0, 0xFFFAF0))
                .Mirrored().Glowing(0.3f));
        }
        slope.Crown(map, Landmarks.GiantSkull, 0xFFC060, 0xFF7A3C);
    }

    static void HauntedManor(MapSketch map)
    {
        // With the narrowest and widest cut equal, Road.Pave has no widths to vary: each row is
        // eight slabs of 1.5, a regular grid.
        Road drive = new(12, (0x9C80D0, 0xC8ACEC), Joints: 0x5A3C90, Kerb: 0xD4C8F5, Roadside.Railings(0xFFD04A),
            Props.Lamp(0x2B1B47, 0xFFD86A), 0xFFE0A0)
        { Cut = (1.5f, 1.5f, 1.5f), Carpet = (0x2C4CA8, 0xFFD04A) };
        var slope = new Slope(map, drive, (20, 12), (8, 5), (30, 14));
        Prop pillar = Props.Column(0xE4E8FF, 0x7C6CC0, height: 2.2f);
        // The pillar is 2.2 high, and at 0.8 of its size ends at 1.76, so the lantern at 1.75
        // rests on it. A change to either number needs the other.
        slope.Line(new(m =>
        {
            m.Add(pillar.Mesh).Scaled(0.8f);
            m.Add(Spooks.Lantern.Mesh).At(0, 1.75f, 0);
        }), Road.LampSpacing, first: 4, yaw: 150);
        slope.Strew(Props.Bush(0x1C8068, 0x5AD8A0), 16, scale: 1.7f, near: 3, far: 5.5f);
        slope.Posts(pillar, (-3, 27), (3, 27), (0, 44));
        slope.Haunt(map, ghosts: 3);
        slope.Crown(map, Landmarks.Manor, 0xFFE0A0, 0xFFB4F5);
    }
}
