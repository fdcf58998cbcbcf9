/*
 * Checks how remote values are parsed, cached, defaulted and delayed, and how level events are
 * built. Most tests prepare the store or Config before StartSdk, since the start is what loads the
 * cache and fetches. Relaunch keeps the store, so a value fetched in one launch can be read in the
 * next. Pass then moves simulated time up to and over the timeouts.
 */
namespace Emberhop.Sdk.Tests;

public class RemoteTests : SdkTest
{
    sealed class RefusesToActivate : RemoteConfigService
    {
        /// <summary>
        /// Only the activation is replaced, so the fetch runs as usual and the failure comes in the
        /// step after it.
        /// </summary>
        public override void Activate(Action<bool> done) => done(false);
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("y", true)]
    [InlineData("", false)]
    [InlineData("Off", false)]
    [InlineData("2", null)]
    public void Booleans_have_many_spellings(string text, bool? expected)
    {
        var value = new ZorvicConfigValue(text);
        if (expected is null)
            Assert.Equal("ConfigValue '2' is not a boolean value", Assert.Throws<FormatException>(() => value.BooleanValue).Message);
        else Assert.Equal(expected, value.BooleanValue);
    }

    [Fact]
    public void Fetched_values_survive_a_restart_and_a_failed_activation()
    {
        // Quotes and backslashes in the value show that the cache escapes and restores it exactly.
        const string table = """{"a":"b\\c"}""";
        Relaunch(new() { RemoteConfig = new Dictionary<string, string> { ["table"] = table } });
        StartSdk();
        Assert.Contains("table", Remote.keyConfigs);

        // The second round proves that a failed activation leaves the cache intact: were "default"
        // written over it, this round would read that.
        for (int launch = 0; launch < 2; launch++)
        {
            Relaunch();
            RemoteConfigService.Current = new RefusesToActivate();
            Config.FirebaseRemoteDatas["table"] = "default";
            StartSdk();
            Assert.Equal((table, false), (FireBaseBridge.GetValueRemote("table").StringValue, Remote.isFetchDOne));
            Assert.Contains("could not be activated", Assert.Single(TakeLog(LogLevel.Error)));
        }
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("{\"key\":")]
    public void A_broken_cache_is_skipped_and_a_missing_key_reads_zero(string cache)
    {
        // One cache is valid JSON but not an object, the other is cut short. Neither may stop the
        // fetch that follows.
        Store.SetString(CONSTANT.REMOTE_DEFAULT, cache);
        StartSdk();
        Assert.True(Remote.isFetchDOne);
        Assert.Equal("0", FireBaseBridge.GetValueRemote("key").StringValue);
        Assert.Equal(["[Pellam3rdLib]==> Some how error make data remote key key not exist!"], TakeLog(LogLevel.Error));
    }

    [Theory]
    [InlineData(FetchMode.Never)]
    [InlineData(FetchMode.Fail)]
    public void Without_a_fetch_values_come_after_180_seconds_and_events_after_360(FetchMode fetch)
    {
        Relaunch(new() { Fetch = fetch });
        Config.FirebaseRemoteDatas["key"] = "default";
        List<string> answers = [];
        var gone = Scene.Child("Gone").Add<CanvasGroup>();
        Remote.GetValueRemoteAsync("key", value => answers.Add(value.StringValue));
        Remote.GetValueRemoteAsync("key", _ => answers.Add("too late"), gone);
        Remote.LogEventWithOneParam("open_app");
        Remote.LogLevelStart(1);
        // Destroying the owner before the timeout cancels its request, so "too late" must not
        // appear among the answers.
        gone.Destroy();

        // The checks fall at 179.5 and 180.5 s for the values, then at 359.5 and 360.5 s for the
        // events, half a second either side of each limit.
        Pass(179.5);
        Assert.Empty(answers);
        Pass(1);
        Assert.Equal(["default"], answers);
        Pass(179);
        Assert.Empty(Sent);
        Pass(1);
        Assert.Equal(["open_app", "level_start"], Sent.Select(sent => sent.Name));
        // Four timeout lines are expected, as many as the calls above: two value requests and two
        // events.
        Assert.Equal(4, TakeLog(LogLevel.Error).Count(line => line.Contains("becuz time out")));
        Assert.False(Store.Has(CONSTANT.REMOTE_DEFAULT));
    }

    [Fact]
    public void A_level_end_carries_its_timing_and_tells_whether_it_was_started()
    {
        StartSdk();
        Remote.LogLevelStart(2, 301);
        Pass(12);
        Remote.LogLevelEnd(2, LevelState.win, 301);
        Tick();
        // The stamp is that of the level's start, 1 s into the launch, and not of its end at 13 s;
        // the difference is the 12 s of play.
        Assert.Equal($"error=none level=2 play_mode=301_2 status=win success=true time_play=12 time_stamp={StartStamp + 1} world_id=301",
            SentAs("level_end"));

        Sent.Clear();
        // The first end used up the start, so this one counts as not started.
        Remote.LogLevelEnd(2, LevelState.skip, 301);
        Tick();
        Assert.StartsWith("error=2_not_start! level=2 play_mode=301_2 status=skip success=false", SentAs("level_end"));
    }
}
