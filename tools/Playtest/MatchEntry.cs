/*
 * Records the chosen mode and number in the data manager and the store, and hands back the scene
 * that the caller still has to load.
 */
namespace Emberhop.Playtest;

/// <summary>Chooses a match as the home screen would have, without going there.</summary>
static class MatchEntry
{
    /// <summary>Returns the scene to load.</summary>
    public static string Prepare(GameMode mode, int number)
    {
        var data = DataManager.Instance;
        data.CurrentMode = mode;
        var (scene, levelKey) = mode switch
        {
            GameMode.COLORRUN => (SceneName.ColorRun, "ColorRunLevel"),
            GameMode.DASH => (SceneName.Dash, "DashModeLevel"),
            GameMode.AVALANCHE => (SceneName.Avalanche, "AvalancheLevel"),
            _ => (SceneName.Map, null),
        };
        if (number < 1 || (levelKey is null && number > data.TotalMap()))
            throw new PlaytestFailure($"{mode} has no map or level {number}.");

        // A mode with a level key gets map 1 and keeps its number in the store: DASH 7 gives
        // currentMapID 1 and DashModeLevel 7.
        data.currentMapID = levelKey is null ? number : 1;
        if (levelKey is not null) Store.SetInt(levelKey, number);
        return scene;
    }
}
