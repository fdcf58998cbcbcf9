/*
 * Enters a minigame from the home screen, loses it by playing badly and leaves the lose screen by
 * retry or by an ad. EnterAndLose ends with that screen shown, and AssertPlayableAgain checks the
 * scenes, level and controls of the next try. The stored streak of 3 shows what each way out
 * costs.
 */
using Oxlo;

namespace Emberhop.Game.Tests;

/// <summary>The three minigames as a player reaches and leaves them: from the home screen, through a real loss, to another try.</summary>
public class MinigameRoadTests : HomeTest
{
    const string Idle = "", WalkOff = "hold S 2";

    static int Streak => DataManager.Instance.TotalStreak();

    [Theory]
    [InlineData(GameMode.COLORRUN, "ColorRun", Idle)]
    [InlineData(GameMode.AVALANCHE, "Avalanche", Idle)]
    [InlineData(GameMode.DASH, "DashMode", WalkOff)]
    public void A_retry_costs_the_streak_and_plays_the_same_level_again(GameMode mode, string scene, string blunder)
    {
        EnterAndLose(mode, blunder);
        AdBridge.Instant.Oxlo_Data.NO_ADS = true;
        Play("tap ResumeLoseUI.retryButton");

        AssertPlayableAgain(scene);
        Assert.Equal(0, Streak);
    }

    [Fact]
    public void In_ColorRun_only_an_ad_watched_to_its_end_keeps_the_streak_for_the_next_try()
    {
        EnterAndLose(GameMode.COLORRUN, Idle);
        // An ad that is skipped must not load the scene again, so ColorRun is still listed once
        // afterwards.
        Play("tap ResumeLoseUI.adButton\nuntil ad\nad skip\nwait 3");
        Assert.Single(Seen("scene"), "ColorRun");

        Play("tap ResumeLoseUI.adButton\nuntil ad\nad watch");
        AssertPlayableAgain("ColorRun");
        Assert.Equal(3, Streak);
        Assert.Contains("popup_btn_keepstreak_winningstreak", Seen("analytics"));
    }

    void EnterAndLose(GameMode mode, string blunder)
    {
        // The streak is stored before the game goes home, so that the match begins with it.
        Play("store HasShowTut 1\nstore StreakWin 3");
        GoHome();
        OpenModes();
        Play($"tap ModeChoooseUI[mode={mode}].MainBtn\nuntil event OnStartGame within 30\n{blunder}");
        Play("until shown ResumeLoseUI.retryButton within 45\nwait 2");
    }

    void AssertPlayableAgain(string scene)
    {
        Play("until event OnStartGame within 10");
        // Leaves out the first scene loaded; the mode's scene must then come twice, with no return
        // to Home between.
        Assert.Equal(["Home", scene, scene], Seen("scene")[1..]);
        Assert.Equal("Level 1", Scenes.Find<MinigameHudManager>()!.levelText.Text);

        var player = GameManager.Instance.Player!.Transform;
        var before = player.Position;
        Play("hold W 0.3");
        // A reloaded scene could still ignore input, so the player has to move forward too.
        Assert.True(player.Position.Z > before.Z + 0.5f, $"From {before} to {player.Position}");
    }
}
