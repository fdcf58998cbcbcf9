/*
 * Plays the home screen through scripts of taps and key presses and reads the result from the
 * named fields of its managers. It covers loading time, settings, keyboard focus, the event popup
 * and the coin display. Stored values survive a "quit" within a test, which lets a second launch
 * show what was remembered.
 */
namespace Emberhop.Game.Tests;

public sealed class HomeScreenTests : HomeTest
{
    [Fact]
    public void Loading_takes_a_second_longer_after_the_first_launch()
    {
        Assert.InRange(SecondsToHome(), 1.8, 1.9);
        Play("quit");
        Assert.InRange(SecondsToHome(), 2.8, 2.9);

        double SecondsToHome()
        {
            Play("launch\nuntil scene Home");
            // Simulated time, so the speed of the machine has no influence on the result.
            return Time.Tick * Time.Step;
        }
    }

    [Fact]
    public void Settings_stop_the_clock_and_keep_their_switches()
    {
        GoHome();
        Play("hold Escape 0.1\nwait 0.5\ntap HomeManager.musicBtn");
        // Scripted waits and taps must go on working while the game's clock stands still.
        Assert.Equal(0, Time.Scale);

        Play("hold Escape 0.1");
        Assert.Equal(1, Time.Scale);

        Play("quit");
        GoHome();
        Play("tap HomeManager.settingBtn");
        // The one tap has set musicOnOff, and the relaunch must bring it back while the untouched
        // soundOnOff stays false.
        Assert.True(Read<bool>("HomeManager.musicOnOff"));
        Assert.False(Read<bool>("HomeManager.soundOnOff"));
    }

    [Fact]
    public void Enter_s_mark_stands_on_whichever_button_the_arrows_have_focused()
    {
        GoHome();
        var visited = new HashSet<Control>();
        foreach (string key in (string[])["Right", "Up", "Up", "Down", "Down", "Right", "Right", "Right", "Up", "Up", "Up"])
        {
            Play($"hold {key} 0\nwait 0.2");
            var focused = Scenes.FindAll<Control>().Single(control => control.IsFocused);
            var marked = Scenes.FindAll<EnterCap>().Where(cap => Ui.IsVisible(cap.Cap)).Select(cap => cap.For);
            // Comparing whole lists fails on a missing mark and on a second one, not only on a
            // misplaced one.
            Assert.Equal([focused], marked);
            visited.Add(focused);
        }
        // Guards the loop above, which would also pass if the arrows never left a few buttons.
        Assert.True(visited.Count >= 8, $"The arrows reached only {visited.Count} buttons.");

        Play("tap HomeManager.missionBtn\nwait 1");
        // With the missions open, the start button lies behind them and must not show the mark.
        Assert.DoesNotContain(Scenes.FindAll<EnterCap>(), cap => Ui.IsVisible(cap.Cap) && cap.For == Scenes.Find<HomeManager>()!.startBtn);
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 2, false)]
    public void The_event_popup_opens_by_the_count_of_matches_left(int matchesLeft, int homeVisits, bool opens)
    {
        // The short wait lets the DataManager come up, so that the visit count can be set before
        // the home screen loads and reads it.
        Play($"store TimeShowHalloween {matchesLeft}\nlaunch\nwait 0.1");
        DataManager.Instance.OpenHome = homeVisits;
        Play("until scene Home\nwait 0.1");
        // Three matches left open the popup on the first visit only; with two left, or after two
        // visits, it stays shut.
        Assert.Equal(opens, Read<bool>("HomeManager.halloweenPanel"));
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void The_coins_and_the_wheel_badge_follow_the_profile(int coins, bool badge)
    {
        GoHome();
        // A running countdown and no free spin leave the coins as the only reason for a badge,
        // from 500 on.
        TimerSet.Instance.remainingTimeSpin = 100;
        var profile = DataManager.Instance.userData;
        (profile.coin, profile.FreeSpin) = (coins, false);
        // The profile was changed directly, so the screen has to be told to read it again.
        Play("raise OnUpdateUI\nwait 0.1");
        Assert.Equal($"{coins}", Read<string>("HomeManager.coinAmount"));
        Assert.Equal(badge, Read<bool>("NotiManager.spinNoti"));
    }
}
