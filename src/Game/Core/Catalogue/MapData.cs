namespace Emberhop.Game;

/// <summary>The maps of every mode. A lookup answers null for an id that no record has.</summary>
public sealed class MapData
{
    /// <summary>The lava maps.</summary>
    public IReadOnlyList<Map> data = [];
    public IReadOnlyList<Map> mapMeteo = [];
    public IReadOnlyList<Map> mapDash = [];
    public IReadOnlyList<Map> mapRuns = [];
    public IReadOnlyList<StepRun> stepMaterials = [];
    public IReadOnlyList<Map> mapAvalanches = [];
    public IReadOnlyList<Sky> avalancheSkyboxs = [];

    public int MapMeteoCount => mapMeteo.Count;

    public int MapRunCount => mapRuns.Count;

    public int MapDashCount => mapDash.Count;

    public int MapAvalanceCount => mapAvalanches.Count;

    public int StepMaterialCount => stepMaterials.Count;

    public int MapCount() => data.Count;

    public Map? GetMap(int id) => WithId(data, id);

    public Map? GetMapMeteo(int id) => WithId(mapMeteo, id);

    public Map? GetMapRun(int id) => WithId(mapRuns, id);

    public Map? GetMapDash(int level) => OfLevel(mapDash, level);

    public Map? GetMapAvalanche(int level) => OfLevel(mapAvalanches, level);

    /// <summary>Only for an id that a record has.</summary>
    public Material GetMaterial(int id) => stepMaterials.First(step => step.ID == id).Material;

    public StepRun? GetStepRun(ColorRun colorType) => stepMaterials.FirstOrDefault(step => step.ColorType == colorType);

    static Map? WithId(IReadOnlyList<Map> maps, int id) => maps.FirstOrDefault(map => map.id == id);

    /// <summary>
    /// The id of the map that a level plays out of <paramref name="count"/>. Levels beyond the list go round again, except that
    /// the last map's turn goes to the third from last.
    /// </summary>
    public static int IdOfLevel(int level, int count)
    {
        if (level <= count || count == 0) return level;
        int turn = level % count;
        return turn != 0 ? turn : count - 2;
    }

    static Map? OfLevel(IReadOnlyList<Map> maps, int level) => WithId(maps, IdOfLevel(level, maps.Count));
}
