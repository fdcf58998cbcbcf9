namespace Emberhop.Content;

/// <summary>
/// A ColorRun course: a road of iced sweets over a sea of syrup, from one cake to another. Its rows follow a honeycomb, so a road
/// may bend or narrow but never leaves a gap between neighbours.
/// </summary>
sealed class SweetRun(string name, Sky sky, Liquid syrup, Theme cake)
{
    public const float SyrupLevel = -7, WallStart = -13;

    const float FirstRow = 5.6f, HalfStep = StepTiles.Across / 2;

    public Liquid Syrup => syrup;

    public int Rows { get; init; } = 44;

    /// <summary>The steps in a row, but for the narrows.</summary>
    public int Width { get; init; } = 5;

    /// <summary>Stretches of rows, from the first to the last, that hold fewer steps.</summary>
    public (int From, int To, int Width)[] Narrows { get; init; } = [];

    /// <summary>Where the middle of the road runs, sideways, from row to row. The start and the goal lie at either end.</summary>
    public Func<int, float> Bend { get; init; } = _ => 0;

    public float WallSpeed { get; init; } = 1.7f;

    /// <summary>Each at a distance along the road, and sideways from its middle.</summary>
    public (float Across, float Along)[] Gumballs { get; init; } = [];

    /// <inheritdoc cref="Gumballs"/>
    public (float Across, float Along)[] Bubbles { get; init; } = [];

    /// <summary>The cake at the start; the goal's is the map's theme.</summary>
    public Theme StartCake { get; init; } = CandyPeaks.Mint;

    /// <summary>
    /// Wafers that drift out from one side of the road and back, each at a distance along it. The roadside's hills stand by turns
    /// on the left and the right, every 10.5 from 12 on, so a wafer goes beside a hill on the other side.
    /// </summary>
    public (int Side, float Along)[] Rafts { get; init; } = [];

    public Theme[] Roadside { get; init; } = [CandyPeaks.Mint, CandyPeaks.Blueberry, CandyPeaks.Vanilla];

    public float GoalLine => FirstRow + (Rows + 1) * StepTiles.RowSpacing;

    /// <summary>Half the width of the cakes at either end, with room beside the widest row.</summary>
    float HalfWidth => Width * HalfStep + HalfStep;

    /// <summary>How far the road's edge strays from the middle of the cakes.</summary>
    float Reach => HalfWidth + Enumerable.Range(0, Rows + 1).Max(row => MathF.Abs(Bend(row)));

    public Sky Sky => sky;

    public MapDesign Design => field ??= new(name, sky, cake, Describe) { LavaLevel = SyrupLevel };

    void Describe(MapSketch map)
    {
        map.Bottom = SyrupLevel - 1;
        map.Island(Bend(0), -0.03f, -2.5f, (2 * HalfWidth, 15), StartCake);
        map.Add(root => root.Child("Start", new(Bend(0), 1, 0))
            .With(new SphereCollider { Radius = 1.5f, IsTrigger = true }).Add<PlayerCheckPoint>());
        AddGoal(map);
        AddRoadside(map);
        map.Add(AddCourse);
        map.Add(AddLooseSweets);
        map.Add(root => ChasingWall.AddTo(root, from: WallStart, to: GoalLine - 3, width: 2 * Reach + 2, WallSpeed));
    }

    void AddCourse(GameObject root)
    {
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
            var bot = Bots.PlaceColorRun(MapSketch.BotsOf(root), new(Bend(0) + x * MathF.Min(1, HalfWidth / 9), 0, z));
            bot.GameObject.With(new CheckGroundTrigger()).Child("Sole", new(0, -0.9f, 0))
                .Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });

            // Every other bot is careless: it stops about where its step begins, and sooner or later falls for it.
            if (course.bots.Count % 2 == 1) bot.Get<NavAgent>().StoppingDistance = 1.6f + course.bots.Count * 0.05f;
            course.bots.Add(bot);
        }
    }

    void AddLooseSweets(GameObject root)
    {
        LooseSweets.AddDrain(root, SyrupLevel);
        foreach (int side in (int[])[-1, 1]) LooseSweets.AddStartingBomb(root, Bend(0) + side * (HalfWidth - 1.2f), 4.4f);
        foreach (var (x, z) in Gumballs) LooseSweets.AddGumball(root, OnRoad(x, z));
        foreach (var (x, z) in Bubbles) LooseSweets.AddBubble(root, OnRoad(x, z));

        // At its nearest a wafer touches the road's outermost steps; at its farthest it is a long jump away.
        const float Drift = 2.4f, Period = 7;
        foreach (var (side, z) in Rafts)
        {
            float outermost = PlacesInRow(RowAt(z)).Select(place => place.X * side).Max();
            LooseSweets.AddRaft(root, OnRoad(0, z).WithX(side * (outermost + 3 + Drift)), Vector3.Right * side * Drift, Period);
        }
    }

    Vector3 OnRoad(float across, float along) => new(Bend(RowAt(along)) + across, 0, along);

    int RowAt(float along) => Math.Clamp((int)MathF.Round((along - FirstRow) / StepTiles.RowSpacing), 0, Rows);

    int WidthOf(int row) => Narrows.FirstOrDefault(narrow => row >= narrow.From && row <= narrow.To).Width is > 0 and var width
        ? width
        : Width;

    /// <summary>
    /// The honeycomb's columns lie half a step apart and alternate from row to row, so each row takes the alternate columns
    /// nearest to where its middle should be.
    /// </summary>
    IEnumerable<Vector3> PlacesInRow(int row)
    {
        int width = WidthOf(row);
        float wanted = Bend(row) / HalfStep - (width - 1) - 0.5f;
        int first = (int)MathF.Round(wanted);
        if (((first + row) & 1) == 0) first += wanted > first ? 1 : -1;
        return Enumerable.Range(0, width)
            .Select(column => new Vector3((first + 0.5f + 2 * column) * HalfStep, 0, FirstRow + row * StepTiles.RowSpacing));
    }

    static Mesh Boom => field ??= MeshBuilder.Build(m =>
    {
        for (int band = 0; band < 18; band++)
            m.Cylinder(0.12f, 1, band % 2 == 0 ? 0xFFFFFFu : 0xF5334A).Turned(0, 0, 90).At(band - 8.5f, 0.5f, 0);
        m.Capsule(0.24f, 1.1f, 0xFFC22E).At(-8.7f, 0.35f, 0).Row(4, 5.8f, 0, 0);
    }, detail: 0.8f);

    /// <summary>Only its front is seen, but it closes all four sides.</summary>
    GameObject AddBarrier(GameObject root)
    {
        float reach = HalfWidth - 0.3f;
        var block = root.Child("Block", new(Bend(0), 0, 3.6f));
        block.Tag = Tag.IGNORE_CLIMB;
        block.Child("Boom").With(new MeshRenderer(Boom)).Transform.LocalScale = new(HalfWidth / 9, 1, 1);
        foreach (int side in (int[])[-1, 1])
        {
            block.Add(new BoxCollider { Size = new(2 * reach, 9, 0.3f), Center = new(0, 4, side * 6 - 6), BakeIntoNavigation = false });
            block.Add(new BoxCollider { Size = new(0.3f, 9, 12), Center = new(side * reach, 4, -6), BakeIntoNavigation = false });
        }
        return block;
    }

    void AddGoal(MapSketch map)
    {
        float middle = Bend(Rows), line = GoalLine;
        int squares = (int)(2 * HalfWidth);
        map.Island(middle, -0.03f, line + 6.2f, (2 * HalfWidth + 2, 16)).WithCheckpoint();
        map.Litter(new(middle, 0, line), m =>
        {
            for (int square = 0; square < 3 * squares; square++)
            {
                m.Plane(1, 1, (square / 3 + square % 3) % 2 == 0 ? 0x30203Cu : 0xFFFFFF)
                    .At(square / 3 - (squares - 1) / 2f, 0.06f, square % 3 - 0.5f);
            }
        });
        CandyPeaks.AddRainbow(map, new(middle, -0.5f, line + 1.5f)).Scaled(0.27f * HalfWidth / 9);
        CandyPeaks.AddRainbow(map, new(middle, -8, line + 60));
        map.Add(root =>
        {
            var cup = root.Child("Cup", new(middle, 0, line + 9)).With(new MeshRenderer(Props.Trophy().Mesh))
                .With(new Turning(new(0, 60, 0)));
            cup.Transform.LocalScale = new(3);
            root.Child("Sign", new(middle, 4.6f, line + 1)).Add(new WorldLabel { Text = "FINISH", Height = 1.6f });
            root.Child("Goal", new(middle, 4, line + 7)).With(new BoxCollider { Size = new(2 * HalfWidth + 2, 8, 13), IsTrigger = true })
                .With(new GoalTrigger()).Add<Celebration>();
        });
        foreach (int side in (int[])[-1, 1])
        {
            for (int i = 0; i < 4; i++)
                map.Place(map.Theme.Plants[i], new(middle + side * (HalfWidth - 0.6f), 0, line + 3.5f + i * 3), scale: 1.5f, yaw: 0);
        }
    }

    void AddRoadside(MapSketch map)
    {
        Prop cloud = Props.Cloud();
        Prop[] balloons = [Props.Balloon(0x35C4FF), Props.Balloon(0xFFC22E)];
        int hills = (int)((GoalLine + 30) / 10.5f);
        for (int i = 0; i < hills; i++)
        {
            var (random, side, z, flavour) = (map.Random, i % 2 * 2 - 1, 12 + i * 10.5f, Roadside[i % Roadside.Length]);
            float middle = OnRoad(0, z).X, edge = HalfWidth + 10;
            var top = new Vector3(middle + side * random.Between(edge, edge + 8), random.Between(-3.5f, -0.5f), z);
            map.Backdrop(top, m =>
            {
                flavour.Style(m, Footprint.Circle(4), (top.Y - map.Bottom) / 2, flavour, random);
                m.Add(flavour.Plants[(i / 2 + side + 1) % flavour.Plants.Count].Mesh);
            }).Scaled(2);
            if (i % 3 == 0)
            {
                var balloon = new Vector3(middle - side * random.Between(edge - 2, edge + 11), random.Between(1, 5), z + 14);
                map.Float(balloons[i % 2], balloon, Vector3.Up, 7, 0.7f);
            }
            else
            {
                var puff = new Vector3(middle + side * random.Between(edge + 17, edge + 41), random.Between(2, 9), z + 20);
                map.Float(cloud, puff, Vector3.Right * 2, 16, 1.3f);
            }
        }
        map.FarIslands(new(0, 0, GoalLine / 2), radius: 115, lowest: 0, highest: 14, count: 10);
    }

    sealed class Celebration : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.IsCharacter) Fx.Confetti.Play(other.Transform.Position, scale: other.HasTag(Tag.PLAYER) ? 2 : 1);
        }
    }
}
