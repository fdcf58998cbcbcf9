/*
 * Gathers the modes' map lists into one MapData, asking for four checkpoints per bot in lava and
 * rock maps, two in Avalanche and none in Dash.
 */
namespace Emberhop.Content;

/// <summary>The maps of every mode.</summary>
public static class MapCatalogue
{
    public static MapData Make() => new()
    {
        data = LavaMaps.All.ToMaps(checkpointsPerBot: 4),
        mapDash = DashMaps.All.ToMaps(checkpointsPerBot: 0),
        mapRuns = [ColorRunCourses.ToMap()],
        stepMaterials = StepColors.All,
        mapAvalanches = AvalancheMaps.All.ToMaps(checkpointsPerBot: 2),
        avalancheSkyboxs = AvalancheMaps.Skies,
        mapMeteo = RockMaps.All.ToMaps(checkpointsPerBot: 4),
    };
}
