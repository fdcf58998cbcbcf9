namespace Emberhop.Content;

/// <summary>A map as its author describes it. It is built anew whenever it is played or pictured, so its meshes go with its scene.</summary>
public sealed class MapDesign(string name, Sky sky, Theme theme, Action<MapSketch> describe)
{
    const float PlayerCentre = 0.92f;

    /// <summary>The ground on which the player starts.</summary>
    public Vector3 Spawn { get; init; }

    /// <summary>Where the lava stands before the match; null for a map without any.</summary>
    public float? LavaLevel { get; init; } = -4;

    /// <summary>Where the map's picture is taken from, and what it looks at.</summary>
    public (Vector3 Eye, Vector3 Target) View { get; init; } = (new(-14, 17, -20), new(0, 4, 10));

    Sprite Picture => field ??= new ModelSprite(name, new(800, 600), new(name, BuildPicture))
    {
        Eye = View.Eye,
        Angles = Quaternion.Facing(View.Target - View.Eye).ToEuler(),
        FieldOfView = 52,
        Sky = sky,
        Transparent = false,
    };

    public Map ToMap(int id, int checkpointsPerBot) => new()
    {
        id = id,
        maxHeight = LavaLevel + Lava.RiseHeight ?? 0,
        skyboxMat = sky,
        mapSpawnPos = Spawn + Vector3.Up * PlayerCentre,
        MapCheckPoint = new(name, BuildOn),
        checkPointPerBot = checkpointsPerBot,
        LoadingSprite = Picture,
    };

    /// <summary>Builds a copy of the map, to be played.</summary>
    public void BuildOn(GameObject root) => Describe().BuildOn(root);

    MapSketch Describe()
    {
        var sketch = new MapSketch(theme, seed: name.Sum(letter => letter));
        describe(sketch);
        return sketch;
    }

    void BuildPicture(GameObject root)
    {
        Describe().BuildOn(root);
        if (LavaLevel is { } level) Liquid.Lava.Sea(root.Child("Lava", new(0, level, 0)));
    }
}

public static class MapDesigns
{
    /// <summary>The records of a mode's maps, numbered from 1.</summary>
    public static List<Map> ToMaps(this IEnumerable<MapDesign> designs, int checkpointsPerBot) =>
        [.. designs.Select((design, index) => design.ToMap(index + 1, checkpointsPerBot))];
}
