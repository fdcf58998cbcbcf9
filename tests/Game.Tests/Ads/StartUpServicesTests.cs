/*
 * Checks what the services do from launch onwards: consent, updates, store review, remote values,
 * the saved countdowns, analytics and the ad slots. Each test picks its service settings or remote
 * values, launches, and then moves the clock with Driver.Wait before it reads the singletons or
 * the sheet on screen. Restart quits and launches again with the same options, which shows what is
 * kept between runs.
 */
using System.Reflection;
using Emberhop.Services;
using Gameplay.PubscaleHelper;
using Oxlo;

namespace Emberhop.Game.Tests;

public class StartUpServicesTests : ServicesTest
{
    /// <summary>
    /// Searched anew at each use and null when no sheet is up, so Assert.Null(Sheet) means that
    /// nothing is being asked.
    /// </summary>
    static ServiceSheet? Sheet => Scenes.Find<ServiceSheet>();

    [Fact]
    public void The_shipped_settings_answer_every_key_ask_nothing_and_log_no_error()
    {
        Start();
        var keys = typeof(FirebaseKeys).GetProperties(BindingFlags.Public | BindingFlags.Static);
        // Reflection reads every public static property, so a key added later is covered too; each
        // value must carry the name of its own property.
        Assert.Equal(keys.Select(key => key.Name), keys.Select(key => ((ZorvicConfigValue)key.GetValue(null)!).Name));
        Driver.Wait(10);
        Assert.Null(Sheet);
        Driver.Quit();
        Assert.DoesNotContain(Lines, line => line is { Kind: "log", Name: "error" });
    }

    [Fact]
    public void Consent_is_asked_for_until_it_is_answered()
    {
        Start(new ServiceSettings { ConsentRequired = true });
        // Quitting without an answer must not count as one, so the sheet has to be there again for
        // the tap below.
        Restart();
        // Declining is an answer as well: the status becomes Obtained and the next launch does not
        // ask.
        Driver.Tap(Sheet!.Decline);
        Assert.Null(Sheet);
        Restart();
        Assert.Null(Sheet);
        Assert.Equal(ConsentStatus.Obtained, ConsentService.Current.Status);
    }

    [Theory]
    [InlineData(UpdateKind.Immediate, true)]
    [InlineData(UpdateKind.Flexible, false)]
    public void Only_an_immediate_update_covers_the_game_while_it_downloads(UpdateKind kind, bool covers)
    {
        Start(new ServiceSettings { Update = kind });
        Driver.Tap(Sheet!.Accept);
        Driver.Wait(1);
        // A missing sheet makes the pattern false, so the flexible case passes when nothing covers
        // the game. The immediate case needs a sheet whose progress is under way.
        Assert.Equal(covers, Sheet?.Progress.Value is > 0 and < 1);
        Driver.Wait(3);
        Assert.Null(Sheet);
    }

    [Fact]
    public void The_review_flow_ends_with_its_sheet_and_a_ticket_serves_once()
    {
        Start();
        var request = StoreReview.RequestFlow();
        Driver.Until(() => request.IsDone);
        var flow = StoreReview.LaunchFlow(request.Result);
        Driver.Wait(1);
        Assert.False(flow.IsDone);
        Driver.Tap(Sheet!.Accept);
        Assert.True(flow.IsSuccessful);
        // The ticket was used up by the first flow, so launching with it again gives an error.
        Assert.Equal(StoreError.Unknown, StoreReview.LaunchFlow(request.Result).Error);
    }

    [Fact]
    public void The_meteor_wait_applies_once_known_and_goes_on_after_a_restart()
    {
        // The fraction is dropped: 2.9 counts as two minutes, 120 s. The 60 s waited below and a
        // little of the launch wait leave 00:59.
        Start(("TimeToPlayMeteoMode", "2.9"));
        Driver.Wait(60);
        Assert.Equal(("00:59", false), (TimerSet.Instance.FormatTimeModeMeteo(), TimerSet.Instance.canchooseMode));

        Restart();
        // The countdown resumes from what was saved; starting over would give about 120.
        Assert.Equal(59, TimerSet.Instance.remainingTime, 0.5);
        Assert.False(TimerSet.Instance.canchooseMode);
        Driver.Wait(60);
        Assert.True(TimerSet.Instance.canchooseMode);
    }

    /// <summary>
    /// A stored time is held between zero and the whole wait: 3e38 becomes 60 for one minute, -3e38
    /// becomes 0. The minutes are bounded as well, with 1e300 giving a day and -5 giving no wait.
    /// The spin countdown has its own limit of 180 s, whatever the minutes say.
    /// </summary>
    [Theory]
    [InlineData("RemainingTime", "3e38", "1", 60)]
    [InlineData("RemainingTime", "-3e38", "1", 0)]
    [InlineData("RemainingTime", null, "1e300", 24 * 3600)]
    [InlineData("RemainingTime", "3e38", "1e300", 24 * 3600)]
    [InlineData("RemainingTime", "30.0", "-5", 0)]
    [InlineData("RemainingTimeSpin", "3e38", "1", 180)]
    public void A_wait_is_never_longer_than_the_whole_of_it_and_always_counts_down(
        string key, string? stored, string minutes, float longest)
    {
        Options = Options with { Services = new() { RemoteConfig = new Dictionary<string, string> { ["TimeToPlayMeteoMode"] = minutes } } };
        // Stored before the launch, so that the game meets the value as it starts up.
        if (stored is not null) Play($"store {key} {stored}");
        Play("launch\nwait 1.5");
        float before = Left();
        // The two seconds of slack cover the 1.5 s that pass after the launch.
        Assert.InRange(before, Math.Max(0, longest - 2), longest);

        Driver.Wait(10);
        // Ten seconds must take off 9 to 10.1, or just what was left if that is less: a wait of 0
        // stays at 0. This also catches a huge float, which would not change when seconds are
        // subtracted from it.
        Assert.InRange(before - Left(), Math.Min(before, 9), Math.Min(before, 10.1f));

        float Left() => key == "RemainingTime" ? TimerSet.Instance.remainingTime : TimerSet.Instance.remainingTimeSpin;
    }

    [Fact]
    public void The_spin_countdown_grants_a_free_spin()
    {
        // 62 s less the 1.5 s of Start and the 1 s below leave 59.5, shown as 00:59.
        Play("store RemainingTimeSpin 62.0");
        Start();
        Driver.Wait(1);
        Assert.Equal(("Free in 00:59", false), (TimerSet.Instance.FormatTimeSpin(), DataManager.Instance.userData.FreeSpin));
        Driver.Wait(60);
        Assert.True(DataManager.Instance.userData.FreeSpin);
    }

    /// <summary>
    /// The world number is the map's number plus a base for its mode: LAVA 10 gives 1010, CIRCLE 5
    /// gives 105, ROCK 3 gives 203 and DASH 1 gives 401. Only DASH reports the level set through
    /// PlayerData; the others report 1.
    /// </summary>
    [Theory]
    [InlineData(GameMode.LAVA, 10, 1, 1010)]
    [InlineData(GameMode.CIRCLE, 5, 1, 105)]
    [InlineData(GameMode.ROCK, 3, 1, 203)]
    [InlineData(GameMode.DASH, 1, 7, 401)]
    public void Levels_reach_the_analytics_file_with_their_numbers(GameMode mode, int map, int level, int world)
    {
        Start();
        PlayerData.SetDashModeLevel(7);
        (DataManager.Instance.CurrentMode, DataManager.Instance.currentMapID) = (mode, map);
        TrackingShortcut.LogStartLevel();
        TrackingShortcut.LogEndLevel(LevelState.lose);
        string file = Path.Combine(App.Options.DataFolder!, AnalyticsFile.Name);
        Driver.Quit();
        // Exactly two lines may match, the start before the end, so a doubled or swapped event
        // fails.
        Assert.Collection(
            File.ReadLines(file).Where(line => line.Contains($"\"level\":{level},") && line.Contains($"\"world_id\":{world},")),
            start => Assert.Contains("\"level_start\"", start),
            end => Assert.Contains("\"level_end\"", end));
    }

    /// <summary>
    /// The memory limit lies between the two cases: 5000 megabytes are too few, 5001 are enough.
    /// </summary>
    [Theory]
    [InlineData("true", 5001, true)]
    [InlineData("false", 5000, false)]
    public void Ad_slots_follow_the_remote_switch_and_the_memory_size(string switchedOn, long megabytes, bool shown)
    {
        Start(("InGame_ad_on_off", switchedOn));
        // Shifting by 20 bits turns megabytes into bytes. It comes before the slots are added, so
        // that they find this size.
        Device.SimulateMemory(new(megabytes << 20, 0));
        var slots = Scenes.PersistentRoot.Child("Slots");
        var bySwitch = slots.Child("BySwitch").With(new DisableIfNotUsePubscale());
        // Hidden to begin with, so the 5001 case proves that the component switches it on.
        var byMemory = slots.Child("ByMemory").Hidden();
        slots.Add(new EnableIfEnoughRAM { pubscaleItem = byMemory });
        Driver.Wait(1);
        Assert.Equal((shown, shown), (bySwitch.IsActive, byMemory.IsActive));
    }
}
