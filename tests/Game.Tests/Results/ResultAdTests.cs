/*
 * Checks that the win and loss panels pay only for an ad watched to its reward, and that a failed
 * ad does not trap the player. Decide brings a match to its result with a streak of 4, Install
 * then puts in a ScriptedAd, and held keys press the panel's buttons. The ad answers from its list
 * of states, so a test chooses the ad's fate by the states it passes.
 */
using Emberhop.Sdk;
using Oxlo;

namespace Emberhop.Game.Tests;

/// <summary>The result panels' dealings with ads, played by keys.</summary>
public class ResultAdTests : ArenaTest
{
    static int Streak => DataManager.Instance.TotalStreak();

    /// <summary>Without states it has no fill; with them, it answers every show with those.</summary>
    sealed class ScriptedAd(params AdUnitState[] states) : AdUnitModule
    {
        public List<string?> Placements { get; } = [];

        public override void Load(int ID = 0) { }

        public override bool IsLoaded(int ID = 0) => states.Length > 0;

        public override void Hide(int ID = 0) { }

        public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
        {
            Placements.Add(placement);
            // The answers come in order inside the call to Show, so a state listed twice reaches
            // the callback twice.
            foreach (var state in states) callback?.Invoke(ID, state);
        }
    }

    [Theory]
    [InlineData(GameMode.LAVA, "OnWinGame", Key.X, Key.Enter, "Home", 1700, 5)]
    [InlineData(GameMode.DASH, "OnWinGame", Key.X, Key.Enter, "Arena", 1700, 5)]
    [InlineData(GameMode.LAVA, "OnLoseGame", Key.Enter, Key.Escape, "Home", 600, 0)]
    [InlineData(GameMode.DASH, "OnLoseGame", Key.X, Key.Enter, "Arena", 600, 0)]
    [InlineData(GameMode.AVALANCHE, "OnLoseGame", Key.X, Key.Escape, "Home", 600, 0)]
    public void Ads_that_are_missing_fail_or_are_cut_short_give_nothing_and_leave_the_way_out_open(
        GameMode mode, string result, Key offer, Key wayOut, string next, int coins, int streak)
    {
        Decide(mode, result);
        int before = Profile.coin;
        // No fill, a failure, and an ad opened and closed without being watched.
        foreach (var states in (AdUnitState[][])[[], [AdUnitState.Interupt], [AdUnitState.Open, AdUnitState.Closed]])
        {
            var ad = Install(AD_TYPE.Reward, states);
            Play($"hold {offer} 0\nwait 0.5");
            // Without fill Show must not be called, so the count is 0; for one or two states it is
            // 1.
            Assert.Equal(Math.Min(1, states.Length), ad.Placements.Count);
        }
        // Two scene lines are Loading and Arena, so the match has not been left yet.
        Assert.Equal((before, 0, 2), (Profile.coin, Count(EventName.RESUME_MODE), Seen("scene").Count));

        Driver.MoveCalendar(TimeSpan.FromHours(1));
        var interstitial = Install(AD_TYPE.Inter, AdUnitState.Interupt);
        Play($"hold {wayOut} 0\nwait 3.5");
        // The interstitial is interrupted, and the next scene must load all the same.
        Assert.Single(interstitial.Placements);
        Assert.Equal(["Loading", "Arena", next], Seen("scene"));
        // From 500 coins a win pays 1200 and a loss 100. The streak of 4 goes to 5 or to 0.
        Assert.Equal((coins, streak), (Profile.coin, Streak));
    }

    [Theory]
    [InlineData(GameMode.DASH, "popuplose_continue_ads_btn")]
    [InlineData(GameMode.AVALANCHE, "popuplose_addtime_ads_btn")]
    public void A_revive_is_paid_under_its_modes_placement_and_keeps_the_streak(GameMode mode, string placement)
    {
        Decide(mode, "OnLoseGame");
        // The reward is reported twice, yet the match may resume just once.
        var ad = Install(AD_TYPE.Reward, AdUnitState.Watched, AdUnitState.Watched, AdUnitState.Closed);
        Play("hold X 0\nwait 0.5");
        Assert.Equal([placement], ad.Placements);
        Assert.Equal((1, 4), (Count(EventName.RESUME_MODE), Streak));
    }

    [Fact]
    public void A_dash_match_that_has_ended_offers_no_revive()
    {
        Decide(GameMode.DASH, "OnLoseGame");
        Assert.Equal(("enabled", 36f), Offer());

        Play($"raise {EventName.END_DASH_MODE}");
        // Showing the panel again makes it work out its offer anew, now that the match has ended.
        // Without the ad button the retry text grows from 36 to 50.
        Gui.loseGamePanel.SetActive(false);
        Gui.loseGamePanel.SetActive(true);
        Assert.Equal(("hidden", 50f), Offer());

        (string, float) Offer() => (Read<string>("ResumeLoseUI.adButton"), Read<float>("ResumeLoseUI.retryText.FontSize"));
    }

    [Fact]
    public void The_streak_that_made_room_for_an_MREC_is_back_in_place_at_the_next_loss()
    {
        Decide(GameMode.DASH, "OnLoseGame");
        var panel = Gui.loseGamePanel;
        panel.MoveStreak();
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(0, UiRect.Of(panel._StreakObj).AnchoredPosition.X);
    }

    static ScriptedAd Install(AD_TYPE format, params AdUnitState[] states) => AdGateTests.Install(format, new ScriptedAd(states), []);

    /// <summary>Decides a match at a streak of 4, and waits for all the panel's buttons.</summary>
    void Decide(GameMode mode, string result)
    {
        Play("store StreakWin 4");
        Enter(mode);
        // Both switches are off so that the ad module is asked. With both on, rewards would be
        // granted without it.
        AdBridge.Instant.Oxlo_Data.NO_ADS = AdBridge.Instant.Oxlo_Data.NoReward = false;
        Play($"raise {result}\nwait 4.5");
    }
}
