/*
 * Checks the daily missions and the event's missions: progress, claims, storage, the daily restart
 * and the countdown. Advance raises mission events as play would, the panels are then worked by
 * buttons or keys, and Relaunch shows what was saved. Serve sets a remote value and must come
 * before anything that starts the driver, which takes its options when it is created.
 */
using Emberhop.Services;

namespace Emberhop.Game.Tests;

public sealed class MissionTests : RewardsTest
{
    const string KickRow = "DailyMissionUI_Manager.ListMissionUi[0]";
    /// <summary>
    /// The first mission as it is saved, compared as text, so the order of the fields counts. The
    /// two raw strings join without a line break between them.
    /// </summary>
    const string StoredKickMission = """
        {"MissionString":"Hit the target","RewardType":0,"RewardAvatar":null,"RewardValue":300,"CurrentProgress":10,
        """ + """
        "MaxProgress":10,"IsCompleted":true,"IsRewardClaimed":false,"RewardID":-1}
        """;

    [Theory]
    [InlineData("_ClaimBtn", 300)]
    [InlineData("_ClanimBtnAd", 600)]
    public void A_mission_pays_only_when_completed_and_only_once(string button, int pay)
    {
        Arrive();
        // Nine of ten steps leave the mission open, so neither button may pay yet.
        Advance(EventName.UpdateMission2, 9);
        Press("HomeManager.missionBtn");
        Press($"{KickRow}.{button}");
        Assert.Equal("9/10", Read<string>($"{KickRow}._Slidertxt"));
        Assert.Equal(500, Profile.coin);

        PressKey(Key.Escape);
        // Nine and three make twelve, but the saved progress stops at the maximum of 10.
        Advance(EventName.UpdateMission2, 3);
        Assert.StartsWith($"[{StoredKickMission},", Store.GetString("SavedMissions"));
        Press("HomeManager.missionBtn");
        Press($"{KickRow}.{button}");
        var row = Scenes.FindAll<DailyMissionUI_Manager>().Single().ListMissionUi[0];
        // The handlers are called directly, past the buttons, and still must not pay a second
        // time.
        row.OnAdClaim();
        row.OnNormalClaim();
        Play("wait 1");
        Assert.Equal($"{500 + pay}", Read<string>("HomeManager.coinAmount"));

        Relaunch();
        Assert.True(DailyMissionManager.Instance.IsRewardClaimed(EventName.UpdateMission2));
        Assert.Equal(500 + pay, Profile.coin);
    }

    /// <summary>A clock set back restarts nothing at once, and the list then starts over a day later.</summary>
    [Theory]
    [InlineData(-48, 0, 2)]
    [InlineData(-48, 24.1, 0)]
    [InlineData(23, 0, 2)]
    [InlineData(24.1, 0, 0)]
    public void Only_the_daily_list_starts_over_after_a_day(double hours, double thenHours, int progress)
    {
        Arrive();
        Advance(EventName.UpdateMission2, 2);
        Advance(EventName.UpdateMissionEvent1, 2);
        // With -48 and then 24.1 the clock is still 23.9 hours short of where it began. The list
        // starts over all the same, as its day is counted from the time set back.
        Relaunch(hours);
        Relaunch(thenHours);
        Assert.Equal(progress, DailyMissionManager.Instance.ListMission[0].CurrentProgress);
        Assert.Equal(2, HalloweenMissionManager.Instance.ListMission[0].CurrentProgress);
    }

    [Theory]
    [InlineData("[{", 7)]
    [InlineData("null", 7)]
    [InlineData("[null]", 7)]
    [InlineData("""[{"MissionString":"Hit the target","MaxProgress":0}]""", 1)]
    public void A_damaged_or_short_list_still_shows(string stored, int rows)
    {
        Driver.SetStored("SavedMissions", new(Text: stored));
        Arrive();
        Press("HomeManager.missionBtn");
        // Text that yields no usable mission gives way to the full list of 7, while a readable
        // list of one is kept as it is.
        Assert.Equal(rows, Driver.Count(nameof(E_Mission)));
        // With a MaxProgress of 0, a plain float division of 0 by 0 would give NaN instead of 0.
        Assert.Equal(0, Read<float>($"{KickRow}._RewardSlider.Value"));
    }

    [Fact]
    public void The_events_missions_are_claimed_by_keys_and_give_its_skin()
    {
        Arrive();
        Advance(EventName.UpdateMissionEvent1, 5);
        Advance(EventName.UpdateMissionEvent2, 10);
        Press("HomeManager.halloweenBtn");
        foreach (var key in new[] { Key.Up, Key.Up, Key.Enter, Key.Up, Key.Up, Key.Enter }) PressKey(key);
        // The two claims add 5000 coins to the first 500, and the skin.
        Assert.Equal((5500, 1), (Profile.coin, Store.GetInt("SkinUnlock14")));
        Assert.Contains("OnSkinUnlock", Seen("event"));
    }

    /// <summary>
    /// The game's clock stands a little past 10:00. The remote time has 30 seconds to spare, so its
    /// full 30 minutes still show, while midnight on the last day is just under 18 days and 14
    /// hours away.
    /// </summary>
    [Theory]
    [InlineData("2026-10-14T12:30:30", "02d 02h 30m")]
    [InlineData("soon", "18d 13h 59m")]
    public void The_event_counts_down_to_the_remote_date_or_else_the_end_of_the_month(string remote, string left)
    {
        Serve("EndHalloweenEvent", remote);
        Arrive();
        Press("HomeManager.halloweenBtn");
        Assert.Equal($"Event end\n{left}", Read<string>("HalloweeenPopup.timeText"));
        // The end of the month is stored even when the remote date is the one shown.
        Assert.Equal(new DateTime(2026, 10, 31), Store.GetDate("EndTimeEvent"));

        // 480 hours are 20 days, past both ends, and the time left stops at zero.
        Play("clock 480\nwait 0.1");
        Assert.True(HalloweenMissionManager.Instance.IsEndEvent);
        Assert.Equal("Event end\n00d 00h 00m", Read<string>("HalloweeenPopup.timeText"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Playing_the_event_for_an_ad_unlocks_it(bool takesAnAd)
    {
        Serve("ModeAvalancheAd", $"{takesAnAd}");
        Arrive();
        Press("HomeManager.halloweenBtn");
        Assert.Equal(takesAnAd, Read<bool>("HalloweeenPopup.adsIcon"));
        PressKey(Key.Enter);
        Assert.Equal(GameMode.AVALANCHE, DataManager.Instance.CurrentMode);
        // Both ways start the mode, but without the ad it is not unlocked for good.
        Assert.Equal(takesAnAd, PlayerData.IsUnlockMode(GameMode.AVALANCHE));
    }

    [Fact]
    public void The_shipped_matches_advance_every_mission_but_the_shops()
    {
        Play("store HasShowTut 1");
        Arrive();
        (Profile.currentHammerAmount, Profile.currentShieldAmount, Profile.currentFlyAmount) = (1, 1, 1);
        Play("start LAVA 1\nuntil event OnStartGame\nhold F 0.1\nwait 1\nhold 3 0.1\nwait 1\nhold 2 0.1\nwait 1\nhold 1 0.1");
        Play("start ROCK 1\nraise OnWinGame\nuntil shown WinPanel._nextStreakBtn");
        Play("start AVALANCHE 1\nraise OnWinGame\nuntil shown LevelWinUI._nextStreakBtn");

        var missions = DailyMissionManager.Instance.ListMission.Concat(HalloweenMissionManager.Instance.ListMission);
        // Single demands that exactly one mission has no progress. A new mission that these
        // matches do not advance fails here.
        var untouched = Assert.Single(missions, mission => mission.CurrentProgress == 0);
        Assert.Equal("Watch 2 ads in the shop", untouched.MissionString);
    }

    void Serve(string key, string value) =>
        Options = Options with { Services = new ServiceSettings { RemoteConfig = new Dictionary<string, string> { [key] = value } } };

    static void Advance(string mission, int steps)
    {
        for (int i = 0; i < steps; i++) Bus.RaiseMission(mission);
    }
}
