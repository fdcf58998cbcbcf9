using System.Globalization;
using Oxlo;

namespace Emberhop.Game;

/// <summary>Reports the start and the end of every match to analytics.</summary>
public static class TrackingShortcut
{
    public static void LogStartLevel()
    {
        GetLevelID(out int level, out int world);
        FireBaseBridge.Instant.LogLevelStart(level, world);
        Log.Info($"Startlv: {level}/{world}");
    }

    public static void LogEndLevel(LevelState state)
    {
        GetLevelID(out int level, out int world);
        FireBaseBridge.Instant.LogLevelEnd(level, state, world);
        Log.Info($"Endlv: {level}/{world}-{state}");
    }

    /// <summary>The world number is the mode's digit, a 0 and the map id: ROCK on map 12 gives 2012.</summary>
    public static void GetLevelID(out int level, out int world)
    {
        var data = DataManager.Instance;
        int modeDigit;
        (level, modeDigit) = data.CurrentMode switch
        {
            GameMode.ROCK => (1, 2),
            GameMode.COLORRUN => (PlayerData.CurrentColorRunLevel, 3),
            GameMode.DASH => (PlayerData.CurrentDashModeLevel, 4),
            GameMode.AVALANCHE => (PlayerData.CurrentAvalancheLevel, 5),
            _ => (1, 1),
        };
        world = int.Parse($"{modeDigit}0{data.currentMapID}", CultureInfo.InvariantCulture);
    }
}
