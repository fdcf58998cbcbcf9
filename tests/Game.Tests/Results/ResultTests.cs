/*
 * Checks what a result is worth: coins, streak, missions, the chest and the scene that follows.
 * Decide stores the streak, enters a match and raises its result, and the tests then tap the
 * panel's buttons once they are shown. A new profile holds 500 coins, and the expected totals
 * build on that.
 */
using Oxlo;

namespace Emberhop.Game.Tests;

public class ResultTests : ArenaTest
{
    const string AwaitNext = "until shown WinPanel._nextStreakBtn\nwait 0.3";

    static int Streak => DataManager.Instance.TotalStreak();

    /// <summary>Enters a match in which every rewarded ad is granted at once, and decides it.</summary>
    void Decide(string result, int streak = 0, GameMode mode = GameMode.LAVA, bool adsGranted = true)
    {
        // The streak is stored before the match is entered, so that the game finds it when it
        // starts.
        Play($"store StreakWin {streak}");
        Enter(mode);
        AdBridge.Instant.Oxlo_Data.NO_ADS = AdBridge.Instant.Oxlo_Data.NoReward = adsGranted;
        Play($"raise {result}");
    }

    [Fact]
    public void A_win_counts_toward_the_streak_pays_once_and_leads_home()
    {
        Decide("OnWinGame", streak: 3, GameMode.ROCK);
        // The later taps are only tried, since the buttons may be gone by then. If either still
        // paid, the total would pass 500 + 1200 = 1700.
        Play($"{AwaitNext}\ntap WinPanel._nextStreakBtn\ntry tap WinPanel._nextStreakBtn\ntry tap WinPanel._ClaimXreward\nwait 2.7");
        Assert.Equal(("4/10", "+1200"), (Read<string>("WinPanel.StreakText"), Read<string>("WinPanel.CoinAfterTxt")));
        Play("until scene Home within 0.5");
        Assert.Equal((1700, 4, true), (Profile.coin, Streak, DataManager.Instance.HasFinishOneMap()));
        Assert.Equal((1, 1, 0), (Count(EventName.UpdateMission1), Count(EventName.UpdateMission4), Count(EventName.UpdateMission8)));
    }

    [Theory]
    [InlineData(0.3f, 2400)]
    [InlineData(0.5f, 3600)]
    [InlineData(0.9f, 1200)]
    public void The_ad_pays_the_amount_at_which_the_slider_was_stopped(float value, int coins)
    {
        // The win is worth 1200, and the slider multiplies it: by 2 at 0.3, by 3 at 0.5 and by 1
        // at 0.9.
        Decide("OnWinGame");
        Play(AwaitNext);
        // The slider moves by itself, so the tap has to wait until it is within 0.01 of the wanted
        // value.
        Driver.Until(() => MathF.Abs(Gui.winGamePanel._Slider.Value - value) < 0.01f);
        Play("tap WinPanel._ClaimXreward\nwait 1\ntry tap WinPanel._nextStreakBtn\nuntil scene Home");
        Assert.Equal(500 + coins, Profile.coin);
    }

    /// <summary>
    /// A streak of 9 becomes 10. One of 23 is already past ten, and must reset as well instead of
    /// waiting for an exact match.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(23)]
    public void The_tenth_win_resets_the_streak_and_opens_a_chest_whose_gifts_are_saved_at_once(int streak)
    {
        // With 1, 2, 4 and 5 owned, weapon 3 is the one left, which makes the chest's gift
        // predictable.
        foreach (int owned in (int[])[1, 2, 4, 5]) Play($"store WeaponUnLock{owned} 1");
        Decide("OnWinGame", streak);
        Play($"{AwaitNext}\ntap WinPanel._nextStreakBtn\nuntil shown Control_Chest");
        // This is read before Enter is pressed on the chest, so quitting there would lose nothing.
        Assert.Equal((0, 1), (Streak, Store.GetInt("WeaponUnLock3")));
        Assert.Contains("\"currentHammerAmount\":2,\"currentFlyAmount\":2,\"currentShieldAmount\":2", Store.GetString("USERDATA"));
        Play("wait 3.5\nhold Enter 0\nuntil scene Home within 1");
    }

    [Fact]
    public void With_every_weapon_owned_the_chest_gives_the_boosters_alone_and_a_minigame_goes_on()
    {
        foreach (int owned in Enumerable.Range(1, 5)) Play($"store WeaponUnLock{owned} 1");
        Decide("OnWinGame", streak: 9, GameMode.AVALANCHE);
        Play($"{AwaitNext}\ntap LevelWinUI.continueBtn\nuntil shown Control_Chest\nwait 3");
        Assert.False(Read<bool>("Control_Chest.WeaponReward"));
        Play("tap Control_Chest.HomeBtn\nwait 0.5");
        // The second Arena is the next minigame, where a LAVA win would lead to Home.
        Assert.Equal(["Loading", "Arena", "Arena"], Seen("scene"));
        Assert.Equal((2, 2, 1), (Profile.currentFlyAmount, PlayerData.CurrentAvalancheLevel, Count(EventName.UpdateMissionEvent2)));
    }

    /// <summary>
    /// Of the three ways out, restartBtn is the one behind an ad, and it keeps the streak of 4.
    /// </summary>
    [Theory]
    [InlineData(0, "homeBtn", 0)]
    [InlineData(4, "skipBtn", 0)]
    [InlineData(4, "restartBtn", 4)]
    public void A_loss_pays_a_consolation_and_costs_the_streak_unless_an_ad_is_watched(int streak, string button, int kept)
    {
        Decide("OnLoseGame", streak);
        Assert.Equal(600, Profile.coin);
        Play($"until shown LosePanel.{button}\nwait 0.4\ntap LosePanel.{button}\nuntil scene Home within 1");
        Assert.Equal((600, kept), (Profile.coin, Streak));
    }

    [Fact]
    public void A_revive_moves_the_player_back_before_it_resumes_and_a_retry_costs_the_streak()
    {
        Decide("OnLoseGame", streak: 4, GameMode.AVALANCHE);
        Play("wait 0.5\ntap ResumeLoseUI.adButton\nuntil event OnResume");
        Assert.Equal(["RePosPlayer", "OnResume"], Seen("event").Where(name => name is "RePosPlayer" or "OnResume"));

        Gui.loseGamePanel.SetActive(false);
        Play("raise OnLoseGame\nwait 0.5\ntap ResumeLoseUI.retryButton\nwait 0.5");
        // The third scene line shows that the retry has loaded a scene.
        Assert.Equal((0, 3), (Streak, Seen("scene").Count));
    }
}
