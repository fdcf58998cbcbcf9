/*
 * Checks how the ad bridge picks a network's module while networks start, and what their events
 * send to analytics. Tests set Config or relaunch with other service settings, start the SDK, and
 * then step simulated time past the moment of interest. Results are read from the log, from States
 * through Record, and from Sent through SentAs.
 */
using static Oxlo.AD_NETWORK;

namespace Emberhop.Sdk.Tests;

public class NetworkTests : SdkTest
{
    [Fact]
    public void Requests_go_to_the_fallback_until_every_network_is_up_and_only_a_slow_start_is_an_error()
    {
        // With a latency of 5 s, StartSdk ends at 1 s, the next wait at 4 s and the last at 5.1 s,
        // just after the networks come up. The same message is a trace at 1 s and an error by 4 s.
        Relaunch(new() { Ads = new(Latency: 5) });
        StartSdk();
        Assert.IsType<Init_Base>(Ads.GetModule(Max));
        Assert.Empty(TakeLog(LogLevel.Error));
        Assert.Contains("[Pellam3rdLib]===> Init_Admob still init ad unit!!!", TakeTraces());

        Pass(3);
        Assert.IsType<Init_Base>(Ads.GetModule(Max));
        Assert.Equal(["[Pellam3rdLib]===> Init_Admob still init ad unit!!!"], TakeLog(LogLevel.Error));

        Pass(1.1);
        Assert.IsType<Init_Applovin>(Ads.GetModule(Max));
        Assert.IsType<Init_Base>(Ads.GetModule(Pangle));
    }

    [Fact]
    public void The_fallback_stands_in_for_a_network_without_a_module_class()
    {
        AddUnits(AD_TYPE.Collapse, Max);
        StartSdk();
        // The unit was added for Max, yet its module is found under the Base network.
        Assert.IsType<AdUnitModuleCollapse_Base>(Assert.Single(Ads.GetModule(Base).AdUnitModule.Values));
        Assert.Equal(
            ["CollapseModule---0", "Unit Collapse not implement yet! Consider create class Oxlo.AdUnitModuleCollapse_Max"],
            TakeLog(LogLevel.Error));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_show_waits_for_its_network_unless_a_hide_follows(bool hidden, int answers)
    {
        var network = Ads.Get<Init_Admob>();
        network.ShowAsync(AD_TYPE.Inter, Record);
        // The hide names another format than the show, and still the waiting show gets no answer.
        if (hidden) network.Hide(AD_TYPE.Banner, 0);
        Pass(0.2);
        Assert.Empty(States);
        Pass(1);
        Assert.Equal(Enumerable.Repeat(AdUnitState.None, answers), States);
    }

    [Fact]
    public void Mediation_starts_although_the_bid_service_fails()
    {
        Config.AmazonAppID = "";
        StartSdk();
        Assert.True(Ads.isInitDone());
        Assert.Equal(["Init Amazon fail!!!"], TakeLog(LogLevel.Error));
    }

    [Fact]
    public void Paid_impressions_reach_the_analytics_file_with_their_fractions()
    {
        using var folder = new TemporaryFolder();
        Relaunch(dataFolder: folder.Path);
        StartSdk();
        Remote.LogLevelStart(3, 401);
        // The amount is in millionths: 12,345 / 1,000,000 = 0.012345.
        var paid = new AdValue(12_345, "EUR");
        Ads.GetModule(Admob).EventCallback(AD_TYPE.Reward, AdUnitEvent.OnPaid, ["unit", paid, null]);
        // An event without data must neither log an error nor send a second ad_impression, because
        // SentAs fails unless exactly one event has the name.
        Ads.GetModule(Base).EventCallback(AD_TYPE.Reward, AdUnitEvent.OnPaid, []);
        TrackingDefault.CheckAdMobRev(paid);
        Pass(1);
        Assert.Equal("ad_platform=AdMob currency=EUR value=0.012345", SentAs("ad_impression"));
        Assert.Equal("ad_platform=Admob currency=EUR value=0.012345", SentAs("CHECK_REV"));
        Assert.Equal("ad_format=Reward ad_network=AdMob level=3 location= value=0.012345 world_id=401", SentAs("ad_revenue_sdk"));

        // Cleared so that the next ad_impression is again the only one of its name.
        Sent.Clear();
        Ads.GetModule(Max).EventCallback(AD_TYPE.Inter, AdUnitEvent.OnPaid, ["unit", new AdInfo("unit", "INTER", "House", 0.0123), "Win"]);
        Pass(1);
        Assert.Equal(
            "ad_format=INTER ad_platform=AppLovin ad_source=House ad_unit_name=unit currency=USD value=0.0123", SentAs("ad_impression"));

        // The file is read after the app has quit. Lines without a revenue parameter are filtered
        // out, which leaves the two payments in order and unrounded.
        App.Quit();
        var revenue = File.ReadLines(folder[AnalyticsFile.Name])
            .Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!["parameters"]!["revenue"]);
        Assert.Equal([0.012345, 0.0123], revenue.Where(amount => amount is not null).Select(amount => (double)amount!));
        Assert.Empty(TakeLog(LogLevel.Error));
    }
}
