/*
 * Runs the Admob and Max modules against simulated ads and checks states, events, revenue,
 * reloading and notices from other threads. Start prepares one format on one network, Serving sets
 * how loads and displays turn out, and Pass moves time on. Requests keeps each ad asked for with
 * its time, which shows both the pauses between loads and which ads were destroyed.
 */
using static Oxlo.AD_NETWORK;
using static Oxlo.AD_TYPE;

namespace Emberhop.Sdk.Tests;

public class FullScreenModuleTests : ModuleTest
{
    /// <summary>
    /// A reward is earned between 4.8 and 5.1 seconds of watching. Admob reports it before the
    /// close and Max after it, yet the event OnRewarded comes last for both.
    /// </summary>
    [Theory]
    [InlineData(Aoa, Admob, 2.1, "Open Closed", "OnClosed", 0.0064)]
    [InlineData(Aoa, Max, 2.1, "Open Closed", "OnClosed", 0.0064)]
    [InlineData(Inter, Admob, 2.1, "Open Closed Watched", "OnClosed", 0.0092)]
    [InlineData(Inter, Max, 2.1, "Open Closed Watched", "OnClosed", 0.0092)]
    [InlineData(Reward, Admob, 5.1, "Open Watched Closed", "OnClosed OnRewarded", 0.0185)]
    [InlineData(Reward, Max, 5.1, "Open Closed Watched", "OnClosed OnRewarded", 0.0185)]
    [InlineData(Reward, Admob, 4.8, "Open Closed", "OnClosed", 0.0185)]
    [InlineData(Reward, Max, 4.8, "Open Closed", "OnClosed", 0.0185)]
    public void A_show_reports_pays_and_reloads(
        AD_TYPE format, AD_NETWORK network, double seconds, string states, string lastEvents, double revenue)
    {
        Start(format, network);
        ShowAndClose(format, seconds);
        Assert.Equal($"PreOpen {states}", string.Join(" ", States));
        // OnLoaded is left out, since the ad loaded for the next show would mix into the order.
        Assert.Equal($"OnPreOpen OnShowed OnPaid {lastEvents}", string.Join(" ", Events.Where(raised => raised != AdUnitEvent.OnLoaded)));
        Assert.All(["ad_impression", "CHECK_REV"], name => Assert.Contains(FormattableString.Invariant($"value={revenue}"), SentAs(name)));
        Assert.True(Ads.IsAdLoaded(format));
        Assert.Null(Ads.IsAnyUnitShowing(format));
    }

    public static TheoryData<AD_TYPE, AD_NETWORK> Modules =>
        new() { { Aoa, Admob }, { Aoa, Max }, { Inter, Admob }, { Inter, Max }, { Reward, Admob }, { Reward, Max } };

    [Theory]
    [MemberData(nameof(Modules))]
    public void A_failed_display_interrupts_and_leaves_one_live_ad(AD_TYPE format, AD_NETWORK network)
    {
        Start(format, network);
        // Set after Start, which leaves the first load alone and makes only the display fail.
        Serving = new(DisplayFailure: 1);
        Ads.ShowAd(format, 0, Record);
        Pass(2);
        Assert.Equal([AdUnitState.PreOpen, AdUnitState.Interupt], States);
        Assert.Equal([AdUnitEvent.OnPreOpen, AdUnitEvent.OnShowFailed], Events.Where(raised => raised != AdUnitEvent.OnLoaded));
        Assert.Single(TakeLog(LogLevel.Error));
        Assert.True(Ads.IsAdLoaded(format));
        Assert.Null(Ads.IsAnyUnitShowing(format));
        // Of the three ads requested from Admob, the first two are destroyed and the last one is
        // ready for the next show.
        if (network == Admob) Assert.Equal([true, true, false], Requests.Select(request => request.Ad.IsDestroyed));
    }

    /// <summary>
    /// The pause doubles from 2 seconds and stays at 64, except for Admob's app open ad, which goes
    /// on to 128. An empty text means that no second request was made, and the native ad gives up
    /// after two retries.
    /// </summary>
    [Theory]
    [InlineData(Aoa, Admob, true, "2 4 8 16 32 64 128")]
    [InlineData(Aoa, Admob, false, "")]
    [InlineData(Aoa, Max, false, "2 4 8 16 32 64 64 64")]
    [InlineData(Inter, Admob, false, "2 4 8 16 32 64 64 64")]
    [InlineData(Inter, Max, true, "2 4 8 16 32 64 64 64")]
    [InlineData(Inter, Max, false, "")]
    [InlineData(Reward, Admob, false, "2 4 8 16 32 64 64 64")]
    [InlineData(Reward, Max, false, "2 4 8 16 32 64 64 64")]
    [InlineData(Banner, Admob, false, "2 4 8 16 32 64 64 64")]
    [InlineData(Banner, Max, true, "2 4 8 16 32 64 64 64")]
    [InlineData(MRecs, Admob, false, "2 4 8 16 32 64 64 64")]
    [InlineData(MRecs, Max, false, "")]
    [InlineData(NativeOverlay, Admob, false, "2 4 8 16 32 64 64 64")]
    [InlineData(Native, Admob, true, "2 4")]
    public void Failed_loads_back_off(AD_TYPE format, AD_NETWORK network, bool keepTrying, string waits)
    {
        // Fill and KeepTryReload have to be set before Start, which already makes the first
        // request.
        Serving = new(Fill: 0, Latency: 0.1);
        Config.KeepTryReload[format] = keepTrying;
        Start(format, network);
        // Long enough for eight pauses: 2 to 64 add up to 126, and two more of 64 make 254.
        Pass(260);
        // Each request is paired with the next. The cast drops the tenth of a second a load takes,
        // so 2.1 counts as 2.
        Assert.Equal(waits, string.Join(" ", Requests.Zip(Requests.Skip(1), (first, next) => (int)(next.At - first.At))));
        Assert.NotEmpty(TakeLog(LogLevel.Error));
    }

    [Fact]
    public void A_reward_is_not_paid_again_by_the_next_show()
    {
        Start(Reward, Max);
        ShowAndClose(Reward, 5.1);
        States.Clear();
        Serving = new(DisplayFailure: 1);
        // Kept before the show, because the failed display requests a new ad and the last entry
        // would then be another one.
        var next = Requests[^1].Ad;
        Ads.ShowAd(Reward, 0, Record);
        // A close after the failed display must not pay again on the strength of the reward earned
        // in the first show.
        next.Notify(AdSignal.Closed);
        Pass(1);
        Assert.Contains(AdUnitState.Closed, States);
        Assert.DoesNotContain(AdUnitState.Watched, States);
        Assert.Single(TakeLog(LogLevel.Error));
    }

    [Fact]
    public void An_app_open_ad_expires_after_four_hours()
    {
        Start(Aoa, Admob);
        Pass(4 * 3600);
        Assert.False(Ads.IsAdLoaded(Aoa));
        Ads.LoadAd(Aoa);
        Pass(1);
        // The expired ad is destroyed only when a new load replaces it.
        Assert.Equal((true, true), (Requests[0].Ad.IsDestroyed, Ads.IsAdLoaded(Aoa)));
    }

    [Theory]
    [MemberData(nameof(Modules))]
    public void Notices_from_other_threads_are_all_handled(AD_TYPE format, AD_NETWORK network)
    {
        Start(format, network);
        var ad = Requests[0].Ad;
        List<Thread> threads = [.. Enumerable.Range(0, 40).Select(_ => new Thread(() => ad.Notify(AdSignal.Paid)))];
        threads.Add(new(() => ad.Notify(AdSignal.LoadFailed, AdError.NoFill)));
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        // All threads have ended, yet no error is logged: the failure waits until Pass runs the
        // main loop.
        Assert.Empty(TakeLog(LogLevel.Error));
        Pass(10);
        // None of the 40 payments is lost or doubled, and the failed load is reported once.
        Assert.Equal((40, 1), (Count("CHECK_REV"), Events.Count(raised => raised == AdUnitEvent.OnLoadFailed)));
        Assert.NotEmpty(TakeLog(LogLevel.Error));
    }

    void ShowAndClose(AD_TYPE format, double seconds)
    {
        Ads.ShowAd(format, 0, Record);
        Pass(seconds);
        // Needs a view on screen, so the show must have opened; the second that follows lets the
        // close be reported and the next ad load.
        FullScreenAdView.Current!.Close.Click();
        Pass(1);
    }
}
