/*
 * Plays one complete visit with real input, by mouse or by keys, from the launch through mode
 * choice, map, tutorial and win back to Home, and then launches again to see what was kept. The
 * pilot plays the match itself.
 */
namespace Emberhop.Game.Tests;

/// <summary>A new player's first visit, from the launch to the next one.</summary>
public class WholeRoadTests : PlayedTest
{
    const string ByMouse = """
        tap HomeManager.startBtn
        wait 1
        tap ModeChoooseUI[mode=LAVA].MainBtn
        """;

    const string ByKeys = """
        hold Enter 0
        wait 1
        hold Enter 0
        """;

    [Theory]
    [InlineData(ByMouse, "tap GuiManager.closeTut", "tap WinPanel._nextStreakBtn")]
    [InlineData(ByKeys, "hold Enter 0", "hold Enter 0")]
    public void The_drawn_map_is_played_and_a_wins_coins_and_streak_are_kept(string chooseLava, string closeTutorial, string collect)
    {
        Play($"launch\nuntil scene Home\nwait 1\n{chooseLava}\nuntil shown LoadingMap");
        // The map is noted while it is being announced, to compare it with the title now and with
        // the loaded map later.
        var drawn = DataManager.Instance.CurrentMap();
        Assert.Equal($"Map {drawn.id} is selected", Read<string>("InfiniteScroll.titleText"));

        Play($"until scene Map_1\nwait 1\n{closeTutorial}\npilot on\nuntil event OnWinGame within 50\npilot off");
        Assert.Equal(drawn.MapCheckPoint.Name, GameManager.Instance.Map!.Name);

        // After the quit, the coins and the streak can come only from the store.
        Play($"until shown WinPanel._nextStreakBtn\nwait 0.5\n{collect}\nuntil scene Home within 5\nquit\nlaunch\nuntil scene Home");
        Assert.Equal(("1700", 1), (Read<string>("HomeManager.coinAmount"), Read<int>("DataManager.StreakWin")));
        Assert.Equal(["level_start", "level_end"], Seen("analytics").Where(name => name.StartsWith("level_", StringComparison.Ordinal)));
        Assert.Empty(Seen("log"));
    }
}
