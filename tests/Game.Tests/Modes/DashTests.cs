/*
 * Plays the DASH mode, in which players knock one another off a platform with traps and pickups.
 * Enter starts a level with its bots; EnterAlone also removes them and waits for the start, so
 * that nothing but the trap or pickup under test can move the player. Deaths are either played out
 * by the pilot or raised as events through Kill, and the tests read the GUI, sounds and scene
 * afterwards.
 */
using Oxlo;

namespace Emberhop.Game.Tests;

public class DashTests : PlayedTest
{
    static CharacterControl Player => GameManager.Instance.Player!.Get<CharacterControl>();

    static List<GameObject> Bots => [.. Scenes.FindAll<BaseBot>().Select(bot => bot.GameObject)];

    /// <summary>
    /// Raises the death event and leaves the bot itself alone, which is why a test can report the
    /// same bot dead twice.
    /// </summary>
    static void Kill(GameObject bot, bool byPlayer = false) => Bus.Raise(EventName.DEAD, new(gameObject: bot, boolValue: byPlayer));

    void Enter(int level)
    {
        Play($"store HasShowTut 1\nlaunch\nstart DASH {level}");
        AdBridge.Instant.Oxlo_Data.NO_ADS = AdBridge.Instant.Oxlo_Data.NoReward = true;
    }

    void EnterAlone(int level)
    {
        Enter(level);
        // The bots go during the countdown, before any of them can push the player.
        Bots.ForEach(bot => bot.SetActive(false));
        Driver.UntilEvent("OnStartGame");
    }

    /// <summary>
    /// Moves the player over the thing at a fixed height, whatever the thing's own, and gives the
    /// physics five ticks to notice the contact.
    /// </summary>
    void StandOn(SceneItem thing)
    {
        Player.Transform.Position = thing.Transform.Position.WithY(0.92f);
        Driver.Tick(5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Bots_knock_each_other_off_until_the_match_ends(int level)
    {
        Enter(level);
        Play("pilot on\nuntil result within 120");
        Assert.Contains("DEAD", Seen("event"));
        Assert.Empty(Seen("log"));
    }

    [Fact]
    public void Every_death_counts_once_even_in_the_first_moment_and_the_last_one_wins_the_next_level()
    {
        Enter(1);
        Kill(Bots[0]);
        // The repeated death must not count. The label then reads 7; counting both would give 6.
        Kill(Bots[0]);
        Play("wait 1");
        Assert.Equal("ALIVE:7", Read<string>("CountAliveDashMode.CountTxt"));
        Assert.DoesNotContain("GotDashAttack", Seen("event"));

        // These kills come at once and are credited to the player. The first makes no sound, the
        // second is a DoubleKill, and from the fifth on it stays at PentaKill.
        Bots[1..].ForEach(bot => Kill(bot, byPlayer: true));
        Assert.Equal(["DoubleKill", "TripleKill", "QuadraKill", "PentaKill", "PentaKill"],
            Seen("sound").Where(name => name.EndsWith("Kill", StringComparison.Ordinal)));
        Play("until shown LevelWinUI.continueBtn\nwait 0.3\ntap LevelWinUI.continueBtn\nwait 3");
        Assert.Equal("Level 2", Read<string>("DashModeGUIManager.levelText"));
    }

    [Fact]
    public void A_fall_loses_and_a_revive_resumes_play_on_safe_ground()
    {
        EnterAlone(1);
        // The last wait leaves time to fall again, so being alive afterwards shows that the revive
        // put the player on firm ground.
        Play("hold S 2\nuntil shown ResumeLoseUI.adButton\nwait 1\ntap ResumeLoseUI.adButton\nuntil event OnResume\nwait 6");
        Assert.Equal((false, "enabled"), (Player.IsDead, Read<string>("DashModeGUIManager.dashBtn")));
        float before = Player.Transform.Position.X;
        Play("hold A 0.3");
        Assert.True(Player.Transform.Position.X < before - 1);
    }

    [Fact]
    public void Pickups_change_the_float_and_make_the_player_grow()
    {
        EnterAlone(1);
        // Kept from before the pickup, to show that the old float is destroyed and not merely
        // joined by a new one.
        var first = Player.FindInChildren<Float>()!;
        StandOn(Scenes.Find<FloatItem>()!);
        Assert.Equal((false, 0), (first.Exists(), Driver.Count("FloatItem")));

        StandOn(Scenes.Find<ScaleUpItem>()!);
        Play("wait 1");
        Assert.Equal((1.5f, 0), (Player.Transform.LocalScale.X, Driver.Count("ScaleUpItem")));
    }

    [Fact]
    public void A_spring_throws_only_when_it_fires()
    {
        EnterAlone(1);
        StandOn(Scenes.Find<SpringTrapCtrl>()!);
        Play("wait 1.5");
        // Standing on the spring for 1.5 seconds must not lift the player; the throw has to come
        // in the next 1.5.
        Assert.True(Player.Transform.Position.Y < 1);
        Driver.Until(() => Player.Transform.Position.Y > 4, within: 1.5);
    }

    [Fact]
    public void Arrows_push_and_do_not_pile_up_and_thorns_kill_only_when_they_rise()
    {
        EnterAlone(2);
        Player.Transform.Position = new(0, 0.92f, 2);
        Play("until event GotDashAttack within 2\nwait 2");
        Player.Transform.Position = new(0, 0.92f, -4);
        Play("wait 20");
        // After more than 20 seconds of firing, one or two arrows may be in the scene, so spent
        // ones must be removed.
        Assert.InRange(Scenes.FindAll<PushPlayer>().Count, 1, 2);

        var thorns = Scenes.Find<ThornTrapCtrl>()!;
        // Waiting for a rise fixes the point in the thorns' cycle. Stepping on 1.2 seconds later
        // falls between two rises, which leaves 3 harmless seconds before the next one hits.
        Driver.Until(() => thorns.thornGO.LocalPosition.Z > 0);
        Play("wait 1.2");
        StandOn(thorns);
        Play("wait 3");
        Assert.False(Player.IsDead);
        Play("until event OnTrapHit within 2");
    }
}
