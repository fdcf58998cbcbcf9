namespace Emberhop.Content;

/// <summary>
/// What a map's description draws on, once. The scenery is merged into a few meshes, cell by cell so that they can be culled; all
/// else is kept as steps that build each copy of the map.
/// </summary>
public sealed class MapSketch(Theme theme, int seed)
{
    const float CellSize = 24, BackdropCellSize = 90;

    enum Kind { Ground, Prop, Litter, Backdrop }

    readonly Dictionary<(Kind Kind, int X, int Z), List<MeshBuilder>> cells = [];
    readonly List<Action<GameObject>> parts = [];
    List<(Kind Kind, Mesh Mesh)>? meshes;

    public Theme Theme => theme;

    /// <summary>For variety that is the same in every match.</summary>
    public Random Random { get; } = new(seed);

    /// <summary>The height to which islands reach down.</summary>
    public float Bottom { get; set; } = -6;

    /// <summary>While set, all that is described is mere backdrop: nothing is solid, so nobody can land there.</summary>
    public bool IsOutOfReach { get; set; }

    /// <summary>Draws ground, which gets a mottled finish. The shapes are placed relative to <paramref name="at"/>.</summary>
    public Shape Ground(Vector3 at, Action<MeshBuilder> draw) => Draw(Kind.Ground, at, draw);

    public Shape Scenery(Vector3 at, Action<MeshBuilder> draw) => Draw(Kind.Prop, at, draw);

    /// <summary>Draws things too small or too flat for a shadow.</summary>
    public Shape Litter(Vector3 at, Action<MeshBuilder> draw) => Draw(Kind.Litter, at, draw);

    public Shape Backdrop(Vector3 at, Action<MeshBuilder> draw) => Draw(Kind.Backdrop, at, draw);

    /// <summary>Adds whatever is not plain scenery to the root of each copy.</summary>
    public void Add(Action<GameObject> part) => parts.Add(part);

    /// <summary>Adds a collider that can be stood on, climbed, and that the camera keeps out of.</summary>
    public void Terrain(Vector3 at, Func<Collider> collider, Vector3 euler = default) => AddSolid(root =>
    {
        var solid = root.Child("Terrain", at).With(collider());
        (solid.Layer, solid.Tag, solid.Transform.LocalEuler) = (Layer.Ground, Tag.GROUND, euler);
    });

    /// <summary>Adds a collider that only stands in the way.</summary>
    public void Obstacle(Vector3 at, Func<Collider> collider) =>
        AddSolid(root => root.Child("Obstacle", at).With(collider()).Tag = Tag.IGNORE_CLIMB);

    /// <summary>Without a <paramref name="yaw"/> the prop is turned at random.</summary>
    public void Place(Prop prop, Vector3 at, float scale = 1, float? yaw = null)
    {
        Scenery(at, m => m.Add(prop.Mesh)).Scaled(scale).Turned(0, yaw ?? Random.Between(0, 360), 0);
        if (prop.Solid is not var (radius, height)) return;
        Obstacle(at + Vector3.Up * height * scale / 2, () => new CylinderCollider { Radius = radius * scale, Height = height * scale });
    }

    /// <summary>A prop that turns steadily about its own axes, such as a mill's sails.</summary>
    public void Spin(Prop prop, Vector3 at, Vector3 degreesPerSecond) =>
        Add(root => root.Child("Spinner", at).With(Moving(prop)).Add(new Turning(degreesPerSecond)));

    /// <summary>A prop that floats to and fro by <paramref name="reach"/>, such as a cloud.</summary>
    public void Float(Prop prop, Vector3 at, Vector3 reach, float period, float scale = 1) => Add(root => root.Child("Floater", at)
        .With(Moving(prop, castsShadow: false)).With(new Drifting(reach, period)).Transform.LocalScale = new(scale));

    /// <summary>A spot that bots make for.</summary>
    public void Checkpoint(Vector3 at) => Add(root => root.Get<MapCheckPoint>().checkPoint.Add(root.Child("Checkpoint", at).Transform));

    public void Bot(Vector3 feet, float yaw = 0, float speed = 4.4f) => Add(root => Bots.Place(BotsOf(root), feet, yaw, speed));

    /// <summary>The parent of a copy's bots.</summary>
    public static GameObject BotsOf(GameObject root) => root.FindInChildren<BotsInMapCtrl>()!.GameObject;

    public void BuildOn(GameObject root)
    {
        var map = root.With(new NavSurface()).Add<MapCheckPoint>();
        root.Child("Bots").With(new BotManager()).Add<BotsInMapCtrl>();
        Furnish(root);
        map.GetBotsIntoList();
    }

    /// <summary>Builds the sketch as mere scenery, where no match is played.</summary>
    public void Furnish(GameObject root)
    {
        foreach (var (kind, mesh) in meshes ??= Merge())
        {
            root.Child(kind.ToString())
                .Add(new MeshRenderer(mesh, kind == Kind.Ground ? Finishes.Mottled : Finishes.Matt) { CastsShadow = kind <= Kind.Prop });
        }
        foreach (var part in parts) part(root);
    }

    static MeshRenderer Moving(Prop prop, bool castsShadow = true) =>
        new(prop.Mesh) { Coarse = prop.Coarse, CastsShadow = castsShadow };

    void AddSolid(Action<GameObject> part)
    {
        if (!IsOutOfReach) Add(part);
    }

    Shape Draw(Kind kind, Vector3 at, Action<MeshBuilder> draw)
    {
        if (IsOutOfReach && kind != Kind.Backdrop) kind = Kind.Litter;
        var place = Vector3.Round(at / (kind == Kind.Backdrop ? BackdropCellSize : CellSize));
        var key = (kind, (int)place.X, (int)place.Z);
        if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = [];
        cell.Add(new(detail: kind == Kind.Backdrop ? 0.3f : 0.7f));
        return cell[^1].Group(draw).At(at);
    }

    List<(Kind, Mesh)> Merge()
    {
        List<(Kind, Mesh)> merged = [.. cells.Select(cell => (cell.Key.Kind, SceneryMerge.Of(cell.Value.Select(piece => piece.Build()))))];
        cells.Clear();
        return merged;
    }
}
