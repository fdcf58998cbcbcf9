/*
 * Plays each LAVA and ROCK map four times with the pilot on and four times with it off, and
 * compares the wins. Wins runs the matches one after another in one launched game.
 */
namespace Emberhop.Game.Tests;

/// <summary>Every shipped map of the two map modes, played whole.</summary>
public class MapTests : PlayedTest
{
    const int Rounds = 4;

    public static TheoryData<GameMode, int> Maps
    {
        get
        {
            TheoryData<GameMode, int> maps = [];
            foreach (int map in Enumerable.Range(1, 5))
            {
                maps.Add(GameMode.LAVA, map);
                maps.Add(GameMode.ROCK, map);
            }
            return maps;
        }
    }

    int Wins(GameMode mode, int map, string pilot) => Enumerable.Range(0, Rounds).Count(_ =>
    {
        // Forgets the events of earlier rounds; otherwise one win would count for all that follow.
        Lines.RemoveAll(line => line.Kind == "event");
        Play($"start {mode} {map}\npilot {pilot}\nuntil result within 50");
        return Seen("event").Contains("OnWinGame");
    });

    [Theory]
    [MemberData(nameof(Maps))]
    public void Playing_well_wins_and_standing_still_does_not(GameMode mode, int map)
    {
        Play("store HasShowTut 1\nlaunch");
        Assert.InRange(Wins(mode, map, pilot: "on"), 1, Rounds);
        // Standing still may never win on LAVA, but on ROCK luck may save it in up to two rounds
        // of four.
        Assert.InRange(Wins(mode, map, pilot: "off"), 0, mode == GameMode.LAVA ? 0 : Rounds / 2);
        Assert.Equal(9, Scenes.FindAll<BaseBot>().DistinctBy(bot => bot.GameObject.Name).Count());
        Assert.Equal(9, Scenes.FindAll<WorldLabel>().DistinctBy(name => name.Text).Count());
        Assert.Empty(Seen("log"));
    }
}
