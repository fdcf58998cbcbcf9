/*
 * Measures two things in separate launches of the app: loading a tiled scene over and over, and
 * stepping a crowd on a smaller floor. LayTiles builds both floors. Runner and Roller steer by the
 * same Course, which sends them round one circle, so they keep meeting and the step keeps having
 * contacts to solve.
 */
namespace Emberhop.Bench;

/// <summary>Characters and bodies circle over a floor of uneven tiles, bumping into each other.</summary>
sealed class PhysicsBenchmark : Benchmark
{
    const int Columns = 20;
    const float TileSize = 3;

    public override string Name => "physics";

    public override IEnumerable<Figure> Run()
    {
        App.Launch(new());
        Scenes.Register("Tiles", root => LayTiles(root, 300));
        yield return new("Load a scene of 300 static colliders", Milliseconds(50, LoadTiles), 10, "ms");

        App.Launch(new());
        LayTiles(Scenes.Root, 200);
        for (int i = 0; i < 10; i++) Scenes.Root.Child("Runner", Spot(i, 4)).With(new CharacterController()).Add(new Runner());
        for (int i = 0; i < 30; i++) Scenes.Root.Child("Roller", Spot(i, 8)).With(ShapeOf(i)).With(new Rigidbody()).Add(new Roller());
        yield return new("Step 10 characters, 200 static colliders and 30 moving bodies", Milliseconds(3000, App.Tick), 0.25, "ms");
        yield return new("Allocated in that step", Bytes(3000, App.Tick), 16, "B");
    }

    static void LoadTiles()
    {
        Scenes.Load("Tiles");
        App.Tick();
        // The hit is of no interest; the ray puts the first query on the new colliders into the
        // measured time.
        Physics.Raycast(Vector3.Up, Vector3.Down, out _);
    }

    static void LayTiles(GameObject root, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Whole-number division centres the grid: 200 tiles make 10 rows, numbered -5 to 4, so
            // z runs from -15 to 12.
            var at = new Vector3(i % Columns - Columns / 2, 0, i / Columns - count / Columns / 2) * TileSize;
            // The height is set after the scaling by TileSize. Tiles are 1 thick, so their tops
            // lie at 0, 0.05 and 0.1 in turn.
            root.Child("Tile", at.WithY(i % 3 * 0.05f - 0.5f)).Add(new BoxCollider { Size = new(TileSize, 1, TileSize) });
        }
    }

    /// <summary>
    /// Turning by 137.5 degrees per index scatters the starting points round the circle, and index
    /// % 3 adds up to 2 to the radius.
    /// </summary>
    static Vector3 Spot(int index, float radius) => Quaternion.Euler(0, index * 137.5f, 0).Rotate(new(radius + index % 3, 2, 0));

    static Collider ShapeOf(int index) =>
        (index % 3) switch { 0 => new SphereCollider(), 1 => new CapsuleCollider(), _ => new BoxCollider() };

    /// <summary>Round the middle of the floor, and back toward a circle of radius 7.</summary>
    static Vector3 Course(Vector3 at) =>
        (Vector3.Cross(Vector3.Up, at).Normalized + at.Flat.Normalized * (7 - at.Flat.Length()) / 4).Normalized;

    sealed class Runner : Component
    {
        float rise;

        protected override void OnFixedStep()
        {
            var controller = Get<CharacterController>();
            controller.Move(Course(Transform.Position) * 5.5f * Time.Delta);
            // On the ground a slight downward speed keeps the controller pressed to the floor; in
            // the air the fall gathers speed at 20 per second.
            rise = controller.IsGrounded ? -0.1f : rise - 20 * Time.Delta;
            controller.Move(Vector3.Up * rise * Time.Delta);
        }
    }

    sealed class Roller : Component
    {
        protected override void OnFixedStep()
        {
            var body = Get<Rigidbody>();
            // The push is in proportion to what is missing from a speed of 5 along the course: 20
            // from rest, none once it is reached. Only flat velocity counts, so falling is not
            // braked.
            body.AddForce((Course(Transform.Position) * 5 - body.Velocity.Flat) * 4);
        }
    }
}
