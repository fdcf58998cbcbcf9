/*
 * Measures baking, path finding and agent steps on three generated maps. Measure launches a fresh
 * app for each map, has it built, bakes it, and then uses the baked mesh for the paths and the
 * walkers, so its steps can't change places. Run gathers the rows of all three maps before it
 * returns, and their order matters because "it" in a row's name means the map baked above.
 */
namespace Emberhop.Bench;

/// <summary>Bakes the three kinds of map at more than their real clutter, finds paths across them and walks agents along those.</summary>
sealed class NavigationBenchmark : Benchmark
{
    public override string Name => "navigation";

    public override IEnumerable<Figure> Run() =>
    [
        .. Measure("a 50 by 50 tower of 90 blocks", Tower),
        .. Measure("a 20 by 200 slope with 60 rocks", Slope),
        .. Measure("a course of 200 tiles", Tiles),
    ];

    static IEnumerable<Figure> Measure(string name, Action<GameObject> build)
    {
        App.Launch(new());
        var map = Scenes.Root.Child("Map");
        build(map);
        var surface = map.Add(new NavSurface());
        yield return new($"Bake {name}", Milliseconds(9, () => surface.Bake(surface.Settings)), 100, "ms");

        // A block's position is the middle of its top, so the spots are sought from the upper
        // faces. A block for which no point is found would throw here.
        var spots = map.Transform.Children.Select(block => Navigation.Nearest(block.Position, 20)!.Value).ToList();
        var path = new NavPath();
        yield return new("A path across it", Milliseconds(2000, FindPath), 0.2, "ms");

        var agents = spots.Take(10).Select(spot => Scenes.Root.Child("Walker", spot).Add(new NavAgent { Speed = 5 })).ToList();
        yield return new("Step 10 agents on it", Milliseconds(3000, Roam), 0.02, "ms");
        yield return new("Allocated in that step", Bytes(3000, Roam), 16, "B");

        void FindPath() => Navigation.Mesh!.FindPath(Chance.Pick(spots), Chance.Pick(spots), path);

        void Roam()
        {
            foreach (var agent in agents)
            {
                if (agent.RemainingDistance == 0) agent.SetDestination(Chance.Pick(spots));
            }
            App.Tick();
        }
    }

    static void Tower(GameObject map)
    {
        Block(map, default, new(50, 1, 50));
        for (int i = 0; i < 90; i++)
        {
            var ground = new Vector3(Chance.Range(-22f, 22f), 0, Chance.Range(-22f, 22f));
            // Heights fall away from the middle: about 16 at the centre, 16 - 10 * 0.6 = 10 at a
            // distance of 10, and never under 1.
            float height = MathF.Max(1, 16 - ground.Length() * 0.6f + Chance.Range(-2f, 2f));
            // Even blocks are solid from the ground to their top; odd ones are slabs 1 thick with
            // open space beneath the higher ones.
            Block(map, ground.WithY(height), new(Chance.Range(3f, 7f), i % 2 == 0 ? height : 1, Chance.Range(3f, 7f)), new(0, i * 37, 0));
        }
    }

    static void Slope(GameObject map)
    {
        var slope = Block(map, default, new(20, 1, 200), new(-12, 0, 0));
        // Rocks are spaced 3.2 apart along the slope, from -95 to 93.8. Their tops are 2 above its
        // surface and they are 3 high, so they are sunk into it.
        for (int i = 0; i < 60; i++)
            Block(map, slope.ToWorld(new(Chance.Range(-9f, 9f), 2, i * 3.2f - 95)), new(2, 3, 2), new(0, i * 37, 0));
    }

    static void Tiles(GameObject map)
    {
        // Rows of five, with gaps of 0.6 across and 1 along: tile 7 is at x 5.2, z 3.
        for (int i = 0; i < 200; i++) Block(map, new(i % 5 * 2.6f, 0, i / 5 * 3), new(2, 0.5f, 2));
    }

    /// <summary>
    /// Places a box by the middle of its top, which is also the point it turns about, and returns
    /// its transform.
    /// </summary>
    static Transform Block(GameObject map, Vector3 top, Vector3 size, Vector3 euler = default)
    {
        var block = map.Child("Block", top).With(new BoxCollider { Size = size, Center = Vector3.Down * size.Y / 2 });
        block.Transform.LocalEuler = euler;
        return block.Transform;
    }
}
