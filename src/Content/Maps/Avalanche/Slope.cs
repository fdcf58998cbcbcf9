/*
 * Builds a whole uphill course from a list of stretches. The constructor turns them into a side
 * profile of corners, from which At gives the height for any x and z; nearly everything else is
 * placed through it. It then adds the road with its walls and banks, the verges, the start, the
 * goal and the hazards. A map can afterwards dress the slope with Line, Strew, Sprinkle and Posts,
 * which rely on the same profile. Layout choices are drawn from the one map.Random, so an extra
 * draw shifts those that follow.
 */
namespace Emberhop.Content;

/// <summary>A fenced road that climbs along +z between two banks, from a barrier to a goal, with the hazards that come down it.</summary>
sealed class Slope
{
    /// <summary>
    /// Back and Barrier are positions on z, RunOut a length along it, BankWidth a width along x,
    /// and Kerb the banks' height above the road.
    /// </summary>
    const float Back = -10, Barrier = 3, RunOut = 9, BankWidth = 9, Kerb = 0.35f;

    readonly MapSketch map;
    readonly float half;

    /// <summary>The road's corners seen from the side: X is the distance along z, and Y the height.</summary>
    readonly List<Vector2> profile = [new(Back, 0), new(Barrier + 1, 0)];

    /// <param name="stretches">Each one's length along z and its angle. A last one is added, where the obstacles start.</param>
    public Slope(MapSketch map, Road road, params (float Length, float Degrees)[] stretches)
    {
        (this.map, half) = (map, road.Width / 2);
        // Lengths must be positive, so that the corners' X keeps rising: At searches them in that
        // order and divides by the gap between two of them.
        foreach (var (length, degrees) in stretches.Append((RunOut, 16)))
        {
            // The length is horizontal, not measured along the surface: (20, 10) climbs 20 * tan
            // 10° = 3.53, from the corner (4, 0) to (24, 3.53).
            profile.Add(profile[^1] + length * new Vector2(1, MathF.Tan(float.DegreesToRadians(degrees))));
        }
        // This is 2 metres before the run-out begins. With (20, 10) as the only stretch, the goal
        // is at 22 and the road ends at 33.
        Goal = profile[^2].X - 2;

        // The steps from here on read the profile through At, and Goal as well, so both must be
        // complete by now.
        foreach (var (from, to) in profile.Zip(profile.Skip(1))) AddStretch(from, to, road);
        AddVerges(road);
        AddStart();
        AddGoal();
        map.Add(AddHazards);
    }

    /// <summary>The z of the finish line.</summary>
    public float Goal { get; }

    /// <summary>The far end of the road, where a landmark stands.</summary>
    public Vector3 Top => At(0, profile[^1].X);

    /// <summary>
    /// Gives the point on the ground at x and z. Beyond half the road's width it stands on the
    /// bank, higher by the kerb; exactly on the edge it still counts as road.
    /// </summary>
    public Vector3 At(float x, float z)
    {
        // Finds the first corner at or past z. Capping z at the last corner makes sure that there
        // is one, and the minimum of 1 leaves a corner before it. The Lerp below isn't clamped, so
        // outside the profile the first or last stretch simply goes on, as the knolls beyond the
        // top need.
        int next = Math.Max(1, profile.FindIndex(corner => corner.X >= MathF.Min(z, profile[^1].X)));
        var (from, to) = (profile[next - 1], profile[next]);
        return new(x, float.Lerp(from.Y, to.Y, (z - from.X) / (to.X - from.X)) + (MathF.Abs(x) > half ? Kerb : 0), z);
    }

    /// <summary>Lines both kerbs with a prop that faces the road.</summary>
    public void Line(Prop prop, float spacing, float first = 0, float scale = 1, float yaw = 135)
    {
        // The spacing must be above zero, or the loop never ends. Stopping 2 metres early keeps
        // the finish clear.
        for (float z = first; z < Goal - 2; z += spacing)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // The yaw is mirrored by side. With 135, a prop on the right gets -135, which
                // points its +z at the road and back toward the start; 90 points it straight
                // across.
                map.Scenery(At(side * (half + 1.1f), z), m => m.Add(prop.Mesh)).Turned(0, -side * yaw, 0).Scaled(scale);
            }
        }
    }

    /// <summary>Strews the banks, between two distances from the road. Tall things belong far out, where they hide nothing.</summary>
    public void Strew(Prop prop, int count, float scale = 1, float near = 2.4f, float far = BankWidth - 1)
    {
        for (int i = 0; i < count; i++)
        {
            // Sides alternate, left first. Each prop gets its own slice of the length, so none of
            // it stays bare: with 10 props and the top at 33, number 3 lands between 7.9 and 11.2.
            var at = At((i % 2 * 2 - 1) * (half + map.Random.Between(near, far)),
                float.Lerp(-2, Top.Z - 2, (i + map.Random.NextSingle()) / count));
            map.Scenery(at, m => m.Add(prop.Mesh)).Turned(0, map.Random.Between(-35, 35), 0)
                .Scaled(scale * map.Random.Between(0.85f, 1.25f));
        }
    }

    /// <summary>Scatters small things evenly, between two distances from the middle of the road.</summary>
    public void Sprinkle(IReadOnlyList<Prop> props, int count, float near, float far)
    {
        for (int i = 0; i < count; i++)
        {
            // Here z is drawn over the whole length each time, so pieces may bunch up. The
            // distance counts from the middle, and At picks road or bank height to suit.
            var at = At((i % 2 * 2 - 1) * map.Random.Between(near, far), map.Random.Between(-4, Top.Z - 1));
            // The spin is inside the model and the tilt outside, so a piece turns about its own
            // upright before it leans with the slope.
            map.Litter(at, m => m.Add(map.Random.Pick(props).Mesh).Turned(0, map.Random.Between(0, 360), 0))
                .Turned(TiltAt(at.Z)).Scaled(map.Random.Between(1, 1.7f));
        }
    }

    /// <summary>Round things in the road, off which the obstacles bounce.</summary>
    public void Posts(Prop prop, params (float X, float Z)[] spots)
    {
        foreach (var at in spots.Select(spot => At(spot.X, spot.Z)))
        {
            map.Scenery(at, m => m.Add(prop.Mesh));
            // A height of 2.4 around a centre 1 metre up reaches 0.2 below the road, which leaves
            // no gap on the downhill side.
            map.Add(root => root.Child("Post", at + Vector3.Up).With(new CylinderCollider { Radius = 0.55f, Height = 2.4f, Friction = 0 })
                .With(new WallAvalanche { force = 3 }).Tag = Tag.IGNORE_CLIMB);
        }
    }

    /// <summary>
    /// Measures the slope over 1 metre around z, so a corner gets a blend: between flat ground and
    /// 10 degrees it gives about 5. It samples x 0, where the kerb plays no part.
    /// </summary>
    Quaternion TiltAt(float z) => Quaternion.Facing(At(0, z + 0.5f) - At(0, z - 0.5f));

    void AddStretch(Vector2 from, Vector2 to, Road road)
    {
        Vector3 start = new(0, from.Y, from.X), end = new(0, to.Y, to.X), middle = (start + end) / 2;
        var (turn, length) = (Quaternion.Facing(end - start), start.DistanceTo(end));
        // The box is 4 thick and its centre is lowered by 2, so its top face is the road's
        // surface.
        map.Terrain(middle, () => new BoxCollider { Size = new(2 * half + 2, 4, length), Center = new(0, -2, 0) }, turn.ToEuler());
        foreach (int side in (int[])[-1, 1])
        {
            // The wall is 2 thick and centred 1 metre outside the road, so its inner face is
            // exactly at the edge. It stays upright, and its length, taken along the slope, is
            // enough to cover the stretch's span in z.
            map.Obstacle(middle + Vector3.Right * side * (half + 1), () => new BoxCollider { Size = new(2, 50, length), Friction = 0 });
        }

        map.Litter(middle, m => road.Pave(m, length, from.X, to.X, map.Random)).Turned(turn);
        map.Ground(middle, m => m.Plane(BankWidth, length, map.Theme.Top).At(half + BankWidth / 2, Kerb, 0).Mirrored()).Turned(turn);
    }

    void AddVerges(Road road)
    {
        // The step of 2 is the length of a fence piece; the two have to change together.
        for (float z = Back + 3; z < Top.Z; z += 2)
        {
            // At adds no kerb for x 0, so it is added here, and the mirrored pair tilts as one
            // about the road's middle.
            var fence = At(0, z) + Vector3.Up * Kerb;
            map.Litter(fence, m => m.Add(road.Fence.Mesh).Turned(0, 90, 0).At(half + 0.25f, 0, 0).Mirrored()).Turned(TiltAt(z));
        }
        Line(road.Lamp, Road.LampSpacing, scale: 1.35f, yaw: 90);
        Sprinkle(map.Theme.Litter, 120, half + 0.8f, half + BankWidth - 1);

        // Knolls hide the banks' straight edges, and carry them down into the brew.
        for (float z = Back; z < Top.Z + 6; z += 7)
        {
            foreach (int side in (int[])[-1, 1]) AddKnoll(At(side * (half + BankWidth + map.Random.Between(1.5f, 3)), z));
        }
    }

    void AddKnoll(Vector3 at)
    {
        float radius = map.Random.Between(5.5f, 7), rise = map.Random.Between(0.8f, 2.6f);
        var (grass, rock) = (Color.Hex(map.Theme.Top), Color.Hex(map.Theme.Wall));
        // The lathe's points are relative to the knoll, so subtracting at.Y turns the map's bottom
        // into a local height: with a bottom of -8 and a knoll at 3, the skirt ends at -11.
        map.Ground(at, m => m.Lathe([(radius * 1.2f, map.Bottom - at.Y), (radius, -1.4f), (radius * 0.6f, rise * 0.65f), (0, rise)], grass)
            .Painted(point => point.Y < -2 ? rock : grass.Lighter(point.Y * 0.05f + 0.07f)).Sides(7).Faceted());
        map.Litter(at + Vector3.Up * (rise - 0.3f), m => m.Add(map.Random.Pick(map.Theme.Plants).Mesh))
            .Turned(0, map.Random.Between(0, 360), 0).Scaled(map.Random.Between(1, 1.6f));
    }

    void AddStart()
    {
        Prop gate = new(m =>
        {
            m.Box(2 * half, 0.3f, 0.15f, 0xFF8A1E).At(0, 0.5f, 0).Row(2, 0, 0.55f, 0).Glowing(0.4f);
            // Seven posts leave six gaps of half / 3, which is the full width, so the last one
            // stands at +half.
            m.Box(0.3f, 1.4f, 0.25f, 0x35244E).At(-half, 0.7f, 0).Row(7, half / 3, 0, 0);
        });
        map.Add(root =>
        {
            // The collider is 20 high, far above the gate that is seen. It is left out of the
            // navigation bake, so that paths can lead on up the road.
            var block = root.Child("Barrier", new(0, 0, Barrier)).With(new MeshRenderer(gate.Mesh))
                .With(new BoxCollider { Size = new(2 * half, 20, 0.5f), BakeIntoNavigation = false });
            block.Tag = Tag.IGNORE_CLIMB;
            root.Add(new AvalancheMapController { Block = block });
            root.Child("Pit", new(0, 0, Back + 1)).With(new BoxCollider { Size = new(2 * half, 50, 2) })
                .With(new DestroyerObstacle()).Tag = Tag.IGNORE_CLIMB;
            // With the goal at 22 these are at 0, 10 and 20. Each spans the road, so a runner
            // can't pass beside it.
            for (float z = 0; z < Goal; z += 10)
            {
                root.Child("Revive point", At(0, z)).With(new BoxCollider { Size = new(2 * half, 4, 1), IsTrigger = true })
                    .Add<PlayerCheckPoint>();
            }
        });
        // These places lie on the flat start, hence the height of 0, and behind the barrier at z
        // 3.
        foreach (var (x, z) in ((float, float)[])[(-4.4f, 1.6f), (-2.2f, 1.8f), (2.2f, 1.8f), (4.4f, 1.6f), (-3.5f, -0.4f), (3.5f, -0.4f)])
        {
            map.Bot(new(x, 0, z), speed: 2.7f);
        }
    }

    void AddGoal()
    {
        var line = At(0, Goal);
        foreach (float x in (float[])[-4, -2, 2, 4]) map.Checkpoint(At(x, Goal + 1.5f));
        DressGoal(line);
        // The trigger covers 0.5 to 3.5 metres past the line, so the checkpoints at 1.5 lie within
        // it.
        map.Add(root => root.Child("Goal", line + Vector3.Forward * 2)
            .With(new BoxCollider { Size = new(2 * half, 30, 3), IsTrigger = true }).Add<GoalTrigger>());
        map.Obstacle(Top + Vector3.Forward, () => new BoxCollider { Size = new(2 * half, 30, 2) });
    }

    /// <summary>An open arch, so that neither the landmark nor what rolls from it is hidden.</summary>
    void DressGoal(Vector3 line)
    {
        const int squares = 14;
        const float height = 6.5f;
        map.Litter(line + Vector3.Up * 0.07f, m =>
        {
            float size = 2 * half / squares;
            for (int i = 0; i < 3 * squares; i++)
            {
                // Column is the quotient and row the remainder, so 4 is column 1, row 1. Three
                // rows being odd, i is even just when column + row is, which makes the chequers;
                // an even number of rows would give stripes.
                var (column, row) = Math.DivRem(i, 3);
                m.Plane(size, size, i % 2 == 0 ? 0x2B1B47u : 0xFFFFFF).At((column + 0.5f) * size - half, 0, row * size).Glowing(0.6f);
            }
        }).Turned(TiltAt(line.Z));
        map.Scenery(line, m => m.Group(post =>
        {
            for (int band = 0; band < 7; band++)
            {
                post.Cylinder(0.42f, height / 7, band % 2 == 0 ? 0xFF8A1Eu : 0xFFF6E0)
                    .At(0, (band + 0.5f) * height / 7, 0).Sides(7).Glowing(0.4f);
            }
            post.Add(Spooks.SmallPumpkin.Mesh).Scaled(1.2f).At(0, height + 0.8f, 0).Glowing(0.6f);
            post.Add(Spooks.Balloons.Mesh).At(1.4f, 0, -0.6f);
        }).At(half + 0.5f, 0, 0).Mirrored());

        Vector3 top = line + Vector3.Up * height, across = Vector3.Right * (half + 0.5f);
        map.Bunting(top - across, top + across, 0xFFFFFF, 0x2B1B47);
        foreach (var post in (Vector3[])[top - across, top + across])
        {
            map.Bunting(post, At(post.X, Goal - 14) + Vector3.Up * 1.4f, 0xFF8A1E, 0xB45CF0, 0x9CFF6A, 0xFFE45C);
        }
    }

    void AddHazards(GameObject root)
    {
        Transform start = root.Child("Start", At(0, Barrier)).Transform, goal = root.Child("Finish", At(0, Goal)).Transform;
        // A long obstacle reaches 1.7 to either side of its middle, so the margin of 1.9 starts it
        // 0.2 clear of the walls.
        float reach = half - 1.9f;
        // They start above the run-out, 3 metres before the road's end and 3 above its surface, so
        // they drop onto the steepening and cross the finish on their way down.
        root.Child("Rolling things", At(0, Top.Z - 3) + Vector3.Up * 3).Add(new SpawnObstacleCtrl
        {
            prefabs = RollingThings.All,
            minRange = -reach,
            maxRange = reach,
            timeSpawnCircleGO = 1.3f,
            timeSpawnNormalGO = 1.7f,
        });
        root.Child("Falling things", new(0, Top.Y + 15, 0)).Add(new FallObjectManager
        {
            prefabs = FallingThings.All,
            minRange = -reach,
            maxRange = reach,
            startTransform = start,
            goalTransform = goal,
        });
        root.Child("Witch's watch", new(0, Top.Y + 15, 0)).Add(new WitchManager
        {
            witch = FallingThings.AddWitch(root),
            minRange = -half,
            maxRange = half,
            goalTransform = goal,
            timeGap = 6,
        });
    }
}
