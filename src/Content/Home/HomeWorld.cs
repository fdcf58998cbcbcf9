/*
 * Describes the menu scenery once as a MapSketch and furnishes a scene's root from it on each call
 * of AddTo. The Describe methods place islands, props and mountains, while whatever needs a real
 * object, such as lava, fire and hopping bots, is handed over as a function that receives the
 * root. Positions are in the root's own space, before the turn by Yaw; only the sky's directions
 * are turned here. Positions used by both halves are kept in shared fields, so that scenery and
 * effects stay together.
 */
namespace Emberhop.Content;

/// <summary>The little world behind the menus: a podium on a lawn in the lava, lava falls to the left and a volcano to the right.</summary>
static class HomeWorld
{
    /// <summary>The turn that the scenes give it.</summary>
    public const float Yaw = 90;

    /// <summary>
    /// The podium's top is at 0 and its base reaches down to -0.42, so a lawn at -0.4 leaves no gap
    /// beneath it.
    /// </summary>
    const float Lawn = -0.4f, Sea = -3;

    static readonly Theme crag = Themes.Meadow with { Wall = 0x9A6488, Stripe = 0xC8949C };
    static readonly Vector3 crater = new(26, 14.5f, 86);
    /// <summary>
    /// Read twice: DescribeLawn sets the bowls here and AddLife lights a fire 1.3 above each.
    /// </summary>
    static readonly Vector3[] braziers = [new(-2.5f, Lawn, 1.8f), new(2.6f, Lawn, 1.8f)];
    /// <summary>
    /// Each stone becomes an island and also a stop for a hopping bot, which spawns on the first
    /// one, so the array must not be empty.
    /// </summary>
    static readonly Vector3[] leftStones = [new(-4.8f, -1.2f, 13), new(-7.8f, -1.7f, 11.5f), new(-8, -0.6f, 17)];
    static readonly Vector3[] rightStones = [new(5.4f, -1.3f, 12), new(7.6f, -0.3f, 17), new(10.4f, -1.5f, 13.5f)];

    /// <summary>
    /// Picks by position in the theme's list, so reordering Meadow's plants changes the trees, and
    /// a list of fewer than three would make this class fail to initialize.
    /// </summary>
    static readonly Prop appleTree = Themes.Meadow.Plants[0], cherryTree = Themes.Meadow.Plants[2], palm = Props.Palm();
    static readonly Prop bush = Props.Bush(0x239A4E, 0x8BE05A), crystals = Props.Crystals(0x8A4CF0, 0xF0C8FF),
        mushroom = Props.Mushroom(0xF5433C);

    /// <summary>The skies that suit it: sunset, day and dusk.</summary>
    public static IReadOnlyList<Sky> Moods { get; } =
    [
        Mood(zenith: 0x4A44D8, middle: 0xB070E0, horizon: 0xFFB684),
        Mood(zenith: 0x1C74F0, middle: 0x5CBCFF, horizon: 0xFFDCB4),
        Mood(zenith: 0x20167A, middle: 0x6440C4, horizon: 0xFF8CA4) with { Stars = 300, Moon = true },
    ];

    /// <summary>
    /// Kept after the first use, so the random distances and heights of the far mountains are drawn
    /// once and then stay the same.
    /// </summary>
    static MapSketch Sketch => field ??= Describe();

    /// <summary>The top of the podium is at the origin of <paramref name="root"/>, and the view is along its +z.</summary>
    public static void AddTo(GameObject root) => Sketch.Furnish(root);

    /// <summary>
    /// The light comes from behind the cameras, with a z of -0.5, and falls on what faces them,
    /// while the visible disc hangs ahead at 0.95. The two directions are therefore separate.
    /// </summary>
    static Sky Mood(uint zenith, uint middle, uint horizon) => new()
    {
        Zenith = Color.Hex(zenith),
        Middle = Color.Hex(middle),
        Horizon = Color.Hex(horizon),
        Shade = Color.Hex(0xA496D8),
        ToSun = Turned(new(-0.62f, 0.68f, -0.5f)),
        ToDisc = Turned(new(-0.27f, 0.165f, 0.95f)),
        FogStart = 70,
        FogEnd = 290,
    };

    /// <summary>
    /// The sky does not turn with the stage, so directions given in the stage's space are turned by
    /// Yaw here: +z, the way the cameras look, becomes +x.
    /// </summary>
    static Vector3 Turned(Vector3 direction) => Quaternion.Euler(0, Yaw, 0).Rotate(direction);

    static MapSketch Describe()
    {
        var world = new MapSketch(Themes.Meadow, seed: 4) { Bottom = Sea - 0.5f };
        DescribeLawn(world);
        DescribeFalls(world);
        DescribeDistance(world);
        foreach (var stone in (Vector3[])[.. leftStones, .. rightStones]) world.Island(stone.X, stone.Y, stone.Z, Footprint.Circle(2.4f));
        world.Add(AddLife);
        return world;
    }

    static void DescribeLawn(MapSketch world)
    {
        world.Place(HomeProps.Podium, Vector3.Zero);
        foreach (var brazier in braziers) world.Place(Props.Brazier(bowl: 0x8A58F0), brazier, 0.8f);
        world.Island(0, Lawn, -0.9f, (9.6f, 7)).With(bush, -3.9f, 1.9f).With(mushroom, -3, -0.3f, 0.3f).With(mushroom, -3.45f, 0.1f, 0.2f)
            .With(crystals, 3.9f, 1.5f, 0.5f).WithBorder(Themes.Meadow.Litter[3], spacing: 1.3f);
        world.Island(0, 0.5f, 8.5f, (5, 3.6f), crag).With(bush, -1, 0.5f, 1.3f).With(bush, 0.9f, 0.7f, 1.7f);
        world.Island(-9.6f, -1, 3.6f, (5, 5)).With(cherryTree, 0.6f, 0.8f, 1.1f);
        world.Island(9.8f, -1.1f, 4, (5, 5)).With(palm, -0.6f, 0.8f).With(Props.Boulder(0x8A7A9E, 0xC8BCD8), 1, -0.6f, 0.7f);
        // Both ends lie a little inside the edges of their islands, at -4.8 and -7.1, so moving or
        // shrinking either island means moving the bridge as well.
        world.Bridge(new(-4.4f, Lawn, 0.4f), new(-7.7f, -1, 2.6f), width: 1.3f);
    }

    static void DescribeFalls(MapSketch world)
    {
        world.Island(-20, 5.5f, 38, (15, 10), crag).With(appleTree, -4.5f, -2, 1.1f).With(cherryTree, 5, -1.5f)
            .With(crystals, -1.6f, -3, 1.2f);
        world.Island(-11.5f, 1.6f, 33, (8, 7), crag).With(bush, -2.4f, -1.6f).With(Props.Flag(0xFF4C6A), 2.6f, -1, yaw: 0);
        world.Island(-30, 2.4f, 33, (11, 9), crag).With(palm, 1, -2, 1.3f).With(bush, 3.4f, -2);
        world.Island(22, 1.4f, 33, (11, 8), crag).With(appleTree, 3, -1, 1.1f).With(crystals, -0.4f, -2, 1.1f);
        world.Island(32, 4.4f, 37, (11, 9), crag).With(cherryTree, -2, -2, 1.2f);
        world.Add(root =>
        {
            // Each lip has the height of its island's top and lies just beyond its front edge:
            // this island is 10 deep around z 38, so it ends at 33 and the lava leaves at 32.8.
            HomeProps.AddLavaFall(root, lip: new(-18.6f, 5.5f, 32.8f), width: 3, Sea);
            HomeProps.AddLavaFall(root, lip: new(-11, 1.6f, 29.3f), width: 1.9f, Sea);
            HomeProps.AddLavaFall(root, lip: new(19.4f, 1.4f, 28.9f), width: 1.9f, Sea);
        });
    }

    static void DescribeDistance(MapSketch world)
    {
        // The height is counted from the world's bottom at -3.5, which makes it 18 and puts the
        // summit at the crater's own height, where AddEruption throws its sparks.
        world.Mountain(crater.X, crater.Z, crater.Y - world.Bottom, rock: 0x74405C, cap: 0xFF7A1E, glows: true);
        // The gap between 14 and 92 is where the volcano stands in the main camera's view.
        foreach (float x in (float[])[-130, -96, -48, -14, 14, 92, 135])
        {
            // Distance is drawn before height, so adding a mountain or another draw ahead of these
            // changes the later ones.
            world.Mountain(x, world.Random.Between(150, 180), world.Random.Between(18, 30), rock: 0x8A5C9C, cap: 0xE8C0E0);
        }
        world.Island(-8.5f, 3.2f, 56, Footprint.Circle(5.5f), crag).With(appleTree, 0, 0);
        world.Island(7.4f, 2.4f, 52, Footprint.Circle(4.6f), crag).With(cherryTree, 0, 0);
        world.Float(Props.Balloon(0xFF4C6A), new(-27, 9, 62), reach: new(1.5f, 0.8f, 0), period: 11, scale: 0.8f);

        var cloud = Props.Cloud();
        foreach (var spot in (Vector3[])[new(-52, 17, 84), new(-16, 8, 78), new(10, 12, 110), new(62, 13, 96)])
            world.Float(cloud, spot, new(5, 0.3f, 0), period: 40);
    }

    static void AddLife(GameObject world)
    {
        Liquid.Lava.Sea(world.Child("Lava", new(0, Sea, 0)));
        Fx.Embers(new Vector3(26, 3, 18)).AddTo(world, new(0, Sea + 2, 7));
        HomeProps.AddEruption(world, crater);
        foreach (var brazier in braziers) HomeProps.AddFire(world, brazier + Vector3.Up * 1.3f);
        // The bots rest for different times, 0.7 and 1.1, so they do not hop in step.
        BotModels.Model(2).Spawn(leftStones[0], parent: world).Add(new Hopping(leftStones) { Rest = 0.7f });
        BotModels.Model(7).Spawn(rightStones[0], parent: world).Add(new Hopping(rightStones) { Rest = 1.1f });
    }
}
