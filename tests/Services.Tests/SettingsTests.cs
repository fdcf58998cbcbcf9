namespace Emberhop.Services.Tests;

public class SettingsTests : EngineTest
{
    sealed class FixedClock(DateTime now) : TimeProvider
    {
        /// <summary>
        /// Fixing the zone to UTC keeps the local date equal to the given one on any machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(now, TimeSpan.Zero);
    }

    [Fact]
    public void A_file_overlays_the_shipped_settings_member_by_member_and_key_by_key()
    {
        // Only fill is given, so the other two ad settings keep their shipped values. In the same
        // way the remote table gains "new", changes native_load, and keeps inter_ad_capping_time
        // at 120.
        StandIns.Settings = Load("""{ "ads": { "fill": 0.5 }, "update": "flexible", "remoteConfig": { "native_load": 5, "new": "x" } }""");
        Assert.Equal((new AdSettings(0.5, 0, 0.3), UpdateKind.Flexible), (StandIns.Settings.Ads, StandIns.Settings.Update));

        var service = RemoteConfigService.Current;
        service.Fetch(_ => service.Activate(_ => { }));
        // The fetched values are absent at 0.25 s and present at 0.35 s, since activation waits
        // for the fetch to call back.
        Pass(0.25);
        Assert.Empty(service.Values);
        Pass(0.1);
        Assert.Equal(("5", "x", "120"), (service.Values["native_load"], service.Values["new"], service.Values["inter_ad_capping_time"]));
    }

    [Theory]
    [InlineData("{", "services.json")]
    [InlineData("[]", "must be a JSON object")]
    [InlineData("""{ "reachabel": true }""", "\"reachabel\"")]
    [InlineData("""{ "reachable": "no" }""", "reachable must be true or false")]
    [InlineData("""{ "fetch": 1 }""", "one of ok, fail, never")]
    [InlineData("""{ "ads": { "fill": 2 } }""", "fill must be a number from 0 to 1")]
    [InlineData("""{ "ads": { "latency": -1 } }""", "latency must be")]
    [InlineData(null, "services.json")]
    public void A_bad_file_is_refused_with_its_name_and_the_reason(string? json, string reason)
    {
        string message = Assert.Throws<ServiceSettingsException>(() => Load(json)).Message;
        Assert.Contains("services.json", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// Noon on 31 October still leads to the next day; on 1 November that midnight is past, so the
    /// end moves a year on.
    /// </summary>
    [Theory]
    [InlineData(10, 31, "2026-11-01T00:00:00")]
    [InlineData(11, 1, "2027-11-01T00:00:00")]
    public void The_Halloween_event_ends_on_the_next_first_of_November(int month, int day, string end)
    {
        Launch(new() { Calendar = new FixedClock(new(2026, month, day, 12, 0, 0)) });
        Assert.Equal(end, ShippedRemoteValues.Create()["EndHalloweenEvent"]);
    }

    [Fact]
    public void The_analytics_file_stays_bounded()
    {
        using var folder = new TemporaryFolder();
        Launch(new() { DataFolder = folder.Path });
        // These events hold 300 * 10,000 = 3,000,000 characters, far over the upper bound, so
        // older ones must be dropped. The lower bound makes sure that not too much goes, and the
        // newest event must still be the last line.
        for (int i = 0; i < 300; i++) AnalyticsService.LogEvent($"event_{i}", new AnalyticsParameter("text", new string('x', 10_000)));
        App.Quit();
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles("analytics*").Sum(file => file.Length), 500_000, 1_100_000);
        Assert.Contains("\"event_299\"", File.ReadLines(folder[AnalyticsFile.Name]).Last());
    }

    /// <summary>Null stands for a file that is not there.</summary>
    static ServiceSettings Load(string? json)
    {
        // The folder is deleted when this method returns, so the settings must be fully read by
        // then.
        using var folder = new TemporaryFolder();
        if (json is not null) File.WriteAllText(folder["services.json"], json);
        return ServiceSettings.Load(folder["services.json"]);
    }
}
