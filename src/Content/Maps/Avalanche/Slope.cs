namespace Emberhop.Content;

/// <summary>A fenced road that climbs along +z between two banks, from a barrier to a goal, with the hazards that come down it.</summary>
sealed class Slope
{
    const float Back = -10, Barrier = 3, RunOut = 9, BankWidth = 9, Kerb = 0.35f;

    readonly MapSketch map;
    readonly float half;

    /// <summary>The road's corners seen from the side: X is the distance along z, and Y the height.</summary>
    readonly List<Vector2> profile = [new(Back, 0), new(Barrier + 1, 0)];

    /// <param name="stretches">Each one's length along z and its angle. The last goes on beyond the goal, to where the obstacles start.</param>
    public Slope(MapSketch map, float width, Theme road, params (float Length, float Degrees)[] stretches)
    {
        (this.map, half) = (map, width / 2);
        foreach (var (length, degrees) in stretches.Append((RunOut, 16))) profile.Add(profile[^1] + length * new Vector2(1, MathF.Tan(float.DegreesToRadians(degrees))));
        Goal = profile[^2].X - 2;

        foreach (var (from, to) in profile.Zip(profile.Skip(1))) AddStretch(from, to, road);
        AddStart();
        AddGoal();
        map.Add(AddHazards);
    }

    /// <summary>The z of the finish line.</summary>
    public float Goal { get; }

    /// <summary>The far end of the road, where a landmark stands.</summary>
    public Vector3 Top => At(0, profile[^1].X);

    public Vector3 At(float x, float z)
    {
        int next = Math.Max(1, profile.FindIndex(corner => corner.X >= MathF.Min(z, profile[^1].X)));
        var (from, to) = (profile[next - 1], profile[next]);
        return new(x, float.Lerp(from.Y, to.Y, (z - from.X) / (to.X - from.X)) + (MathF.Abs(x) > half ? Kerb : 0), z);
    }

    /// <summary>Lines both kerbs with a prop that faces the road, a little toward the runners.</summary>
    public void Line(Prop prop, float spacing, float first = 0)
    {
        for (float z = first; z < Goal; z += spacing)
        {
            foreach (int side in (int[])[-1, 1]) map.Scenery(At(side * (half + 0.9f), z), m => m.Add(prop.Mesh)).Turned(0, -side * 135, 0);
        }
    }

    /// <summary>Strews the banks.</summary>
    public void Strew(Prop prop, int count, float scale = 1)
    {
        for (int i = 0; i < count; i++)
        {
            var at = At((i % 2 * 2 - 1) * (half + map.Random.Between(2.4f, BankWidth - 1)), float.Lerp(-4, Top.Z - 2, (i + map.Random.NextSingle()) / count));
            map.Scenery(at, m => m.Add(prop.Mesh)).Turned(0, map.Random.Between(-35, 35), 0).Scaled(scale * map.Random.Between(0.85f, 1.25f));
        }
    }

    /// <summary>Round things in the road, off which the obstacles bounce.</summary>
    public void Posts(Prop prop, params (float X, float Z)[] spots)
    {
        foreach (var at in spots.Select(spot => At(spot.X, spot.Z)))
        {
            map.Scenery(at, m => m.Add(prop.Mesh));
            map.Add(root => root.Child("Post", at + Vector3.Up).With(new CylinderCollider { Radius = 0.55f, Height = 2.4f, Friction = 0 })
                .With(new WallAvalanche { force = 3 }).Tag = Tag.IGNORE_CLIMB);
        }
    }

    void AddStretch(Vector2 from, Vector2 to, Theme road)
    {
        Vector3 start = new(0, from.Y, from.X), end = new(0, to.Y, to.X), middle = (start + end) / 2;
        var (turn, length) = (Quaternion.Facing(end - start), start.DistanceTo(end));
        map.Terrain(middle, () => new BoxCollider { Size = new(2 * half + 2, 4, length), Center = new(0, -2, 0) }, turn.ToEuler());
        foreach (int side in (int[])[-1, 1])
        {
            map.Obstacle(middle + Vector3.Right * side * (half + 1), () => new BoxCollider { Size = new(2, 50, length), Friction = 0 });
        }

        map.Ground(middle, m =>
        {
            m.Plane(2 * half, length, road.Edge);
            m.Box(0.5f, 0.9f, length, road.Stripe).At(half + 0.25f, 0, 0).Mirrored();
            m.Plane(BankWidth, length, map.Theme.Top).At(half + BankWidth / 2, Kerb, 0).Mirrored();
            AddFlagstones(m, length, Color.Hex(road.Top));
        }).Turned(turn);

        float floor = map.Bottom - middle.Y, rise = (to.Y - from.Y) / 2, reach = (to.X - from.X) / 2;
        map.Ground(middle, m => m.Extrude([(-reach, floor), (reach, floor), (reach, rise + Kerb), (-reach, Kerb - rise)], 0.3f, (map.Theme.Wall, map.Theme.Stripe))
            .Turned(0, -90, 0).At(half + BankWidth, 0, 0).Mirrored());
    }

    void AddFlagstones(MeshBuilder m, float length, Color stone)
    {
        int rows = (int)MathF.Ceiling(length / 1.5f);
        for (int row = 0; row < rows; row++)
        {
            for (float x = -half, width; x < half - 0.1f; x += width)
            {
                width = half - x < 3 ? half - x : map.Random.Between(1.3f, 2.3f);
                m.Plane(width - 0.12f, length / rows - 0.12f, stone.Darker(map.Random.Between(0, 0.14f))).At(x + width / 2, 0.02f, ((row + 0.5f) / rows - 0.5f) * length);
            }
        }
    }

    void AddStart()
    {
        Prop gate = new(m =>
        {
            m.Box(2 * half, 0.3f, 0.15f, 0xFF8A1E).At(0, 0.5f, 0).Row(2, 0, 0.55f, 0).Glowing(0.4f);
            m.Box(0.3f, 1.4f, 0.25f, 0x35244E).At(-half, 0.7f, 0).Row(7, half / 3, 0, 0);
        });
        map.Add(root =>
        {
            var block = root.Child("Barrier", new(0, 0, Barrier)).With(new MeshRenderer(gate.Mesh))
                .With(new BoxCollider { Size = new(2 * half, 20, 0.5f), BakeIntoNavigation = false });
            block.Tag = Tag.IGNORE_CLIMB;
            root.Add(new AvalancheMapController { Block = block });
            root.Child("Pit", new(0, 0, Back + 1)).With(new BoxCollider { Size = new(2 * half, 50, 2) }).With(new DestroyerObstacle()).Tag = Tag.IGNORE_CLIMB;
            for (float z = 0; z < Goal; z += 10)
            {
                root.Child("Revive point", At(0, z)).With(new BoxCollider { Size = new(2 * half, 4, 1), IsTrigger = true }).Add<PlayerCheckPoint>();
            }
        });
        foreach (var (x, z) in ((float, float)[])[(-4.4f, 1.6f), (-2.2f, 1.8f), (2.2f, 1.8f), (4.4f, 1.6f), (-3.5f, -0.4f), (3.5f, -0.4f)]) map.Bot(new(x, 0, z), speed: 2.7f);
    }

    void AddGoal()
    {
        var line = At(0, Goal);
        foreach (float x in (float[])[-4, -2, 2, 4]) map.Checkpoint(At(x, Goal + 1.5f));
        map.Scenery(line, m =>
        {
            m.Cone(0.55f, 7, (0x55508C, 0xB4B4E8), top: 0.35f).At(half + 0.3f, 3.5f, 0).Sides(6).Faceted().Mirrored();
            m.Add(Spooks.Pumpkin.Mesh).At(half + 0.3f, 7.7f, 0).Mirrored().Glowing(0.5f);
            for (int square = 0; square < 32; square++)
            {
                float size = half / 8;
                m.Box(size, size, 0.1f, (square / 2 + square) % 2 == 0 ? 0x2B1B47u : 0xFFFFFF).At((square / 2 + 0.5f) * size - half, 5.6f + square % 2 * size, 0).Glowing(0.5f);
            }
        });
        map.Add(root => root.Child("Goal", line + Vector3.Forward * 2).With(new BoxCollider { Size = new(2 * half, 30, 3), IsTrigger = true }).Add<GoalTrigger>());
        map.Obstacle(Top + Vector3.Forward, () => new BoxCollider { Size = new(2 * half, 30, 2) });
    }

    void AddHazards(GameObject root)
    {
        Transform start = root.Child("Start", At(0, Barrier)).Transform, goal = root.Child("Finish", At(0, Goal)).Transform;
        float reach = half - 1.9f;
        root.Child("Rolling things", At(0, Top.Z - 3) + Vector3.Up * 3).Add(new SpawnObstacleCtrl
        {
            prefabs = RollingThings.All,
            minRange = -reach,
            maxRange = reach,
            timeSpawnCircleGO = 1.3f,
            timeSpawnNormalGO = 1.7f,
        });
        root.Child("Falling things", new(0, Top.Y + 15, 0))
            .Add(new FallObjectManager { prefabs = FallingThings.All, minRange = -reach, maxRange = reach, startTransform = start, goalTransform = goal });
        root.Child("Witch's watch", new(0, Top.Y + 15, 0))
            .Add(new WitchManager { witch = FallingThings.AddWitch(root), minRange = -half, maxRange = half, goalTransform = goal, timeGap = 6 });
    }
}
