/*
 * Lays out a straight course along +z: a start island, 44 staggered rows of five tiles over the
 * syrup, a row of goal tiles and a goal island. Design hands Describe to the map, and Describe
 * calls the Add methods in turn. Some of them draw through the MapSketch, while others work on the
 * root object where the game's components live. AddCourse ties the play together, since its
 * controller receives the barrier, the rows, the goal tiles and the bots. Positions along z derive
 * from FirstRow and the row spacing, so the goal moves with the number of rows.
 */
namespace Emberhop.Content;

/// <summary>ColorRun's course: a road of sweets over boiling syrup, from one cake to another.</summary>
static class CandyCauseway
{
    /// <summary>
    /// The tile rows are numbered from 0 and the goal tiles take number Rows, so the factor Rows +
    /// 1 puts the line one spacing beyond them. WallStart is 3 metres behind the start island's
    /// back edge at -10.
    /// </summary>
    public const float SyrupLevel = -7, WallStart = -13, GoalLine = FirstRow + (Rows + 1) * StepTiles.RowSpacing;

    const int Rows = 44, Columns = 5;
    const float FirstRow = 5.6f, HalfWidth = 9;

    public static Liquid Syrup { get; } = new(Color.Hex(0xC81E78), Color.Hex(0xF2449A), Color.Hex(0xFF86A8), Color.Hex(0xFFDCB0));

    public static MapDesign Design { get; } = new("Candy Causeway", new Sky
    {
        Zenith = Color.Hex(0x2E9CF5),
        Middle = Color.Hex(0x7EDCFF),
        Horizon = Color.Hex(0xFFD6EC),
        SunLight = Color.Hex(0xFFFAF0),
        Shade = Color.Hex(0xB0A4DC),
        FogStart = 60,
        FogEnd = 260,
    }, CandyPeaks.Vanilla, Describe)
    { LavaLevel = SyrupLevel };

    static void Describe(MapSketch map)
    {
        // Set before anything is placed, because AddRoadside measures its islands down to this
        // level.
        map.Bottom = SyrupLevel - 1;
        // The island spans z -10 to 5, which leaves a gap of 0.6 to the middle of the first row at
        // 5.6.
        map.Island(0, -0.03f, -2.5f, (2 * HalfWidth, 15), CandyPeaks.Mint);
        map.Add(root =>
            root.Child("Start", Vector3.Up).With(new SphereCollider { Radius = 1.5f, IsTrigger = true }).Add<PlayerCheckPoint>());
        AddGoal(map);
        AddRoadside(map);
        map.Add(AddCourse);
        map.Add(AddLooseSweets);
        map.Add(root => ChasingWall.AddTo(root, from: WallStart, to: GoalLine - 3));
    }

    static void AddCourse(GameObject root)
    {
        // The query creates objects while it is enumerated, so it is collected into a list at
        // once. Going through the bare query again would build a second set of rows.
        List<RowStepCtrl> rows = [.. Enumerable.Range(0, Rows).Select(index =>
        {
            var row = root.Child("Row");
            return row.Add(new RowStepCtrl { steps = [.. PlacesInRow(index).Select(at => StepTiles.Add(row, at))] });
        })];
        var course = root.Add(new ColorRunMapControl
        {
            Block = AddBarrier(root),
            steps = rows,
            goalSteps = [.. PlacesInRow(Rows).Select(at => StepTiles.AddGoal(root, at))],
        });
        root.Add(new StepMotion([.. rows.SelectMany(row => row.steps)]));

        foreach (var (x, z) in
            ((float, float)[])[(-6.4f, 2), (-4.6f, 0.6f), (-2.6f, 2), (2.6f, 2), (4.6f, 0.6f), (6.4f, 2), (-2.8f, -0.8f), (2.8f, -0.8f)])
        {
            var bot = Bots.PlaceColorRun(MapSketch.BotsOf(root), new(x, 0, z));
            bot.GameObject.With(new CheckGroundTrigger()).Child("Sole", new(0, -0.9f, 0))
                .Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });

            // Every other bot is careless: it stops about where its step begins, and sooner or later falls for it.
            if (course.bots.Count % 2 == 1) bot.Get<NavAgent>().StoppingDistance = 1.6f + course.bots.Count * 0.05f;
            // Added last, because the test above counts the bots already in the list: the second,
            // fourth, sixth and eighth get 1.65, 1.75, 1.85 and 1.95.
            course.bots.Add(bot);
        }
    }

    static void AddLooseSweets(GameObject root)
    {
        LooseSweets.AddDrain(root, SyrupLevel);
        foreach (float x in (float[])[-7.8f, 7.8f]) LooseSweets.AddStartingBomb(root, x, 4.4f);
        foreach (var (x, z) in ((float, float)[])[(-3, 52), (3, 82), (0, 112)]) LooseSweets.AddGumball(root, x, z);
        foreach (var (x, z) in ((float, float)[])[(3, 21), (-4, 39), (1, 63), (-2, 94)]) LooseSweets.AddBubble(root, x, z);
    }

    /// <summary>
    /// Columns run from -2 to 2 around the middle. Even rows shift by -0.25 of a tile's pitch and
    /// odd ones by +0.25, so neighbouring rows are half a pitch apart: -2.25 to 1.75, then -1.75 to
    /// 2.25. The goal tiles use the same rule.
    /// </summary>
    static IEnumerable<Vector3> PlacesInRow(int row) => Enumerable.Range(0, Columns).Select(column =>
        new Vector3((column - Columns / 2 + (row % 2 - 0.5f) / 2) * StepTiles.Across, 0, FirstRow + row * StepTiles.RowSpacing));

    static Mesh Boom => field ??= MeshBuilder.Build(m =>
    {
        // Eighteen bands, each 1 metre long, lie end to end from -9 to 9, the full width of the
        // island.
        for (int band = 0; band < 18; band++)
            m.Cylinder(0.16f, 1, band % 2 == 0 ? 0xFFFFFFu : 0xF5334A).Turned(0, 0, 90).At(band - 8.5f, 1, 0);
        // Four posts at -8.7, -2.9, 2.9 and 8.7; the outer two stand where AddBarrier puts its
        // side walls.
        m.Capsule(0.28f, 1.9f, 0xFFC22E).At(-8.7f, 0.6f, 0).Row(4, 5.8f, 0, 0);
    }, detail: 0.8f);

    /// <summary>Only its front is seen, but it closes all four sides.</summary>
    static GameObject AddBarrier(GameObject root)
    {
        const float Reach = HalfWidth - 0.3f;
        var block = root.Child("Block", new(0, 0, 3.6f)).With(new MeshRenderer(Boom));
        block.Tag = Tag.IGNORE_CLIMB;
        foreach (int side in (int[])[-1, 1])
        {
            // For side -1 and 1 the centre is at z -12 and 0, so with the block at 3.6 the walls
            // stand at -8.4 and 3.6, around the bots' places. All four colliders belong to the one
            // object that the controller holds, and none is baked into navigation.
            block.Add(new BoxCollider { Size = new(2 * Reach, 9, 0.3f), Center = new(0, 4, side * 6 - 6), BakeIntoNavigation = false });
            block.Add(new BoxCollider { Size = new(0.3f, 9, 12), Center = new(side * Reach, 4, -6), BakeIntoNavigation = false });
        }
        return block;
    }

    static void AddGoal(MapSketch map)
    {
        map.Island(0, -0.03f, GoalLine + 6.2f, (2 * HalfWidth + 2, 16)).WithCheckpoint();
        map.Litter(new(0, 0, GoalLine), m =>
        {
            for (int square = 0; square < 54; square++)
            {
                // Dividing by 3 gives the column, 0 to 17, and the remainder the row. The colour
                // goes by their sum, so squares that share an edge differ.
                m.Plane(1, 1, (square / 3 + square % 3) % 2 == 0 ? 0x30203Cu : 0xFFFFFF).At(square / 3 - 8.5f, 0.06f, square % 3 - 0.5f);
            }
        });
        CandyPeaks.AddRainbow(map, new(0, -0.5f, GoalLine + 1.5f)).Scaled(0.27f);
        CandyPeaks.AddRainbow(map, new(0, -8, GoalLine + 60));
        map.Add(root =>
        {
            var cup = root.Child("Cup", new(0, 0, GoalLine + 9)).With(new MeshRenderer(Props.Trophy().Mesh))
                .With(new Turning(new(0, 60, 0)));
            cup.Transform.LocalScale = new(3);
            root.Child("Sign", new(0, 4.6f, GoalLine + 1)).Add(new WorldLabel { Text = "FINISH", Height = 1.6f });
            // The trigger starts 0.5 past the line and ends at 13.5, within the island. Both
            // components sit on the collider's object, so that they get its trigger events.
            root.Child("Goal", new(0, 4, GoalLine + 7)).With(new BoxCollider { Size = new(2 * HalfWidth + 2, 8, 13), IsTrigger = true })
                .With(new GoalTrigger()).Add<Celebration>();
        });
        foreach (int side in (int[])[-1, 1])
        {
            // The theme needs at least four plants, since they are taken by index. They stand 3.5
            // to 12.5 metres past the line.
            for (int i = 0; i < 4; i++) map.Place(map.Theme.Plants[i], new(side * 8.4f, 0, GoalLine + 3.5f + i * 3), scale: 1.5f, yaw: 0);
        }
    }

    static void AddRoadside(MapSketch map)
    {
        Theme[] flavours = [CandyPeaks.Mint, CandyPeaks.Blueberry, CandyPeaks.Vanilla];
        Prop cloud = Props.Cloud();
        Prop[] balloons = [Props.Balloon(0x35C4FF), Props.Balloon(0xFFC22E)];
        for (int i = 0; i < 14; i++)
        {
            // Islands alternate sides, left first, at every 10.5 metres from 12 to 148.5, and
            // their flavours repeat after three.
            var (random, side, z, flavour) = (map.Random, i % 2 * 2 - 1, 12 + i * 10.5f, flavours[i % 3]);
            var top = new Vector3(side * random.Between(19, 27), random.Between(-3.5f, -0.5f), z);
            map.Backdrop(top, m =>
            {
                // The depth is halved because the whole island is then scaled by 2: with its top
                // at -2 and the bottom at -8, it is drawn 3 deep and ends up 6.
                flavour.Style(m, Footprint.Circle(4), (top.Y - map.Bottom) / 2, flavour, random);
                // side + 1 is 0 or 2, so the index can't be negative, and the remainder keeps it
                // within the flavour's list.
                m.Add(flavour.Plants[(i / 2 + side + 1) % flavour.Plants.Count].Mesh);
            }).Scaled(2);
            if (i % 3 == 0)
                map.Float(balloons[i % 2], new(-side * random.Between(17, 30), random.Between(1, 5), z + 14), Vector3.Up, 7, 0.7f);
            else map.Float(cloud, new(side * random.Between(36, 60), random.Between(2, 9), z + 20), Vector3.Right * 2, 16, 1.3f);
        }
        map.FarIslands(new(0, 0, GoalLine / 2), radius: 115, lowest: 0, highest: 14, count: 10);
    }

    sealed class Celebration : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            // Things that aren't characters, such as a loose sweet that rolls in, set off nothing.
            // The player's burst is twice the size of a bot's.
            if (other.IsCharacter) Fx.Confetti.Play(other.Transform.Position, scale: other.HasTag(Tag.PLAYER) ? 2 : 1);
        }
    }
}
