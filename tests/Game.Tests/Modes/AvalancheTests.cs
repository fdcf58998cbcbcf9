/*
 * Plays the AVALANCHE mode through its real launch and start, and checks its clock, revives,
 * boosters, hazards and choice of obstacles. Enter launches the game at a level but returns before
 * the match has started, so tests that need a running match wait for OnStartGame or a later event.
 * Results are read from the GUI labels, the bots in the scene and the recorded events and sounds.
 */
using Oxlo;

namespace Emberhop.Game.Tests;

public class AvalancheTests : PlayedTest
{
    static CharacterControl Player => GameManager.Instance.Player!.Get<CharacterControl>();

    string Clock => Read<string>("AvalancheGUIManager.timerText");

    void Enter(int level)
    {
        Play($"store HasShowTut 1\nlaunch\nstart AVALANCHE {level}");
        // With both flags set, the ad buttons and booster keys in these tests give their reward
        // without a script step that watches an ad.
        AdBridge.Instant.Oxlo_Data.NO_ADS = AdBridge.Instant.Oxlo_Data.NoReward = true;
    }

    [Fact]
    public void The_barrier_holds_until_the_start_and_the_goal_stops_the_clock_and_leads_to_the_next_level()
    {
        Enter(1);
        // Forward is held for almost the whole countdown, so only the barrier can keep the player
        // below 3.
        Play("hold W 3.9");
        Assert.True(Player.Transform.Position.Z < 3);

        Play("pilot on\nuntil event OnFinishAvalancheMode within 36\nwait 20");
        Assert.DoesNotContain("OnLoseGame", Seen("event"));
        Assert.Contains(Scenes.FindAll<BaseBot>(), bot => bot.Transform.Position.Z > 50);
        Play("tap LevelWinUI.continueBtn\nwait 3");
        Assert.Equal(("Level 2", "00:35"), (Read<string>("AvalancheGUIManager.levelText"), Clock));
    }

    [Fact]
    public void Standing_still_runs_out_of_time_and_each_revive_gives_fifteen_seconds_on_one_clock()
    {
        Enter(1);
        Play("until event ShowHandTutorial");
        Assert.Equal(("00:10", true), (Clock, Read<bool>("AvalancheGUIManager.handTrs")));
        Play("until result within 11.1");
        // Comparing the whole filtered list checks the order as well: the clock ends first, the
        // loss follows, and each happens once.
        Assert.Equal(["OnCheckTimeEnd", "OnLoseGame"], Seen("event").Where(name => name is "OnCheckTimeEnd" or "OnLoseGame"));

        const string revive = "wait 1.5\ntap ResumeLoseUI.adButton\nuntil event OnResume";
        Play($"{revive}\nwait 2.1");
        Assert.Equal("00:12", Clock);
        Play($"raise OnLoseGame\n{revive}");
        int seconds = AvalancheGUIManager.Instance.totalTimePlay;
        Play("hold W 5.1");
        // After a second revive, 5.1 seconds must cost 5. A clock still running from the first
        // revive would take seconds off as well, about 10 in all.
        Assert.Equal(seconds - 5, AvalancheGUIManager.Instance.totalTimePlay);
        Assert.False(Player.hasEnd);
    }

    [Fact]
    public void The_speed_booster_is_earned_by_an_ad_and_sends_the_hand_away_for_good()
    {
        Enter(1);
        Play("until event OnStartGame\nhold 4 0\nwait 1");
        Assert.Equal("1 Free", Read<string>("AvalancheGUIManager.speedAmountText"));
        // The hand's event is raised after the booster has been used, and the hand must stay
        // hidden all the same.
        Play("hold 4 0\nuntil event ShowHandTutorial\nwait 1");
        Assert.Equal((12f, false), (Player.Speed, Read<bool>("AvalancheGUIManager.handTrs")));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void Later_levels_add_the_witch_and_then_falling_things(int level, bool witch, bool falling)
    {
        Enter(level);
        Play("until event OnStartGame\nwait 5");
        Assert.Equal(falling, Seen("sound").Any(name => name.EndsWith("Impact", StringComparison.Ordinal)));
        Play("wait 29");
        Assert.Equal(witch ? 5 : 0, Seen("sound").Count(name => name == "WitchLaugh1"));
        // The upper bound shows that rolled obstacles leave the scene again instead of piling up
        // over 34 seconds.
        Assert.InRange(Driver.Count("RollObstacleCtrl"), 1, 16);
        Assert.Empty(Seen("log"));
    }

    [Fact]
    public void Each_level_takes_four_fresh_obstacles_until_too_few_are_left()
    {
        Enter(1);
        // Enter has made the first start, and each list is read before the next one. The lists
        // thus show the IDs used after one, two and three starts: 4, then 8, then 4 again, because
        // too few were left and the choice began afresh.
        var lists = Enumerable.Range(0, 3).Select(_ =>
        {
            var list = PlayerData.RollIDList();
            Play("start AVALANCHE 1");
            return list;
        }).ToList();
        Assert.Equal([4, 8, 4], lists.Select(list => list.Distinct().Count()));
    }
}
