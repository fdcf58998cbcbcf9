/*
 * Listens to the ad bridge's event table and reports what it hears. Init attaches handlers for
 * each ad format: Track names and sends the ordinary events, while TrackRevenue picks a network's
 * paid handler by the AD_NETWORK value. The Max and AdMob handlers each send three reports: an
 * impression event, a revenue event with the current world and level, and a record for the
 * attribution service. Init has to run before any ad event is heard, and OnDestroy detaches the
 * same events from the table that Init stored.
 */
namespace Oxlo;

/// <summary>Turns the SDK's ad events into analytics events, and paid impressions into revenue records.</summary>
public sealed class TrackingDefault : Singleton<TrackingDefault>
{
    const string Dollars = "USD";

    /// <summary>
    /// The keys are also the list of events that Init subscribes and OnDestroy unsubscribes, so a
    /// new entry needs no other change. OnPaid is left out because it goes to TrackRevenue.
    /// </summary>
    static readonly Dictionary<AdUnitEvent, string> words = new()
    {
        [AdUnitEvent.OnLoad] = "load",
        [AdUnitEvent.OnLoaded] = "loaded",
        [AdUnitEvent.OnLoadFailed] = "loadFailed",
        [AdUnitEvent.OnShowed] = "show",
        [AdUnitEvent.OnShowFailed] = "fail",
        [AdUnitEvent.OnRewarded] = "complete",
        [AdUnitEvent.OnClick] = "click",
    };

    DictUnitCallback? table;
    bool isQuitting;

    static FireBaseBridge Analytics => FireBaseBridge.Instant;

    /// <summary>Sends the revenue check for a paid impression. Any thread may call it.</summary>
    public static void CheckMaxRev(AdInfo impressionData) =>
        Analytics.LogEventWithParameterAsync(CONSTANT.Check_rev, Impression(impressionData));

    /// <inheritdoc cref="CheckMaxRev"/>
    public static void CheckAdMobRev(AdValue impressionData) =>
        Analytics.LogEventWithParameterAsync(CONSTANT.Check_rev, Impression("Admob", impressionData));

    /// <summary>Subscribes to the front door's event table.</summary>
    public void Init()
    {
        // Init is to be called once: the handlers are added with +=, so a second call would report
        // each event twice.
        table = AdBridge.Instant.Callbacks;
        foreach (var (format, handlers) in table)
        {
            // The loop variables are fresh in each pass, so every handler keeps its own format and
            // event.
            foreach (var adEvent in words.Keys) handlers.Event[adEvent] += (network, datas) => Track(format, adEvent, network, datas);
            handlers.Event[AdUnitEvent.OnPaid] += (network, datas) => TrackRevenue(format, network, datas);
        }
        AttributionService.StartRevenueConnector();
    }

    public void OnMaxPaid(object? data1, object? data2, AD_TYPE data3)
    {
        // A payload that is null or of another type is dropped before any of the three reports.
        if (data1 is not AdInfo ad) return;
        Analytics.LogEventWithParameterAsync(Oxlo_Data.Shared.ad_impression_key, Impression(ad));
        // The format comes from the ad itself, so data3 goes unused here; a null placement becomes
        // an empty string.
        LogLevelRevenue(new(ad.Format, ad.Revenue, $"{data2}", "AppLovin"));
        AttributionService.LogAdRevenue(new("AppLovin", AdPlatform.Mediation, ad.Revenue, Dollars,
            new Dictionary<string, string> { ["country"] = "US", ["ad_unit"] = ad.UnitId, ["ad_type"] = ad.Format }));
    }

    public void OnAdmobPaid(object? data1, object? data2, AD_TYPE data3)
    {
        if (data1 is not AdValue paid) return;
        Analytics.LogEventWithParameterAsync(Oxlo_Data.Shared.ad_impression_key, Impression("AdMob", paid));
        // AdValue carries no format, so the one from the subscription is used. Amount is already
        // converted from millionths: 18,500 micros are sent as 0.0185.
        LogLevelRevenue(new(data3.ToString(), paid.Amount, $"{data2}", "AdMob"));
        AttributionService.LogAdRevenue(new("AdMob", AdPlatform.Direct, paid.Amount, paid.CurrencyCode,
            new Dictionary<string, string> { ["country"] = "US" }));
    }

    // These networks report no revenue.
    public void OnBasePaid(object? data) { }

    public void OnIronSourcePaid(object? data1, object? data2, AD_TYPE data3) { }

    public void OnYandexPaid(object? data1, object? data2, AD_TYPE data3) { }

    protected override void OnAwake() => GameObject.KeepAcrossScenes();

    protected override void OnAppQuit() => isQuitting = true;

    protected override void OnDestroy()
    {
        if (table is null) return;
        Action<string> log = isQuitting ? SdkLog.TraceError : SdkLog.Error;
        log("==> Adbridge is destroying. Avoid this, may it will effect your logic!");
        table.Unsubscribe([.. words.Keys, AdUnitEvent.OnPaid]);
    }

    static void Track(AD_TYPE format, AdUnitEvent adEvent, AD_NETWORK network, object?[] datas)
    {
        Dictionary<string, object> parameters = new() { ["network"] = network };
        if (datas.ElementAtOrDefault(2) is { } placement) parameters["placement"] = placement;
        // A failure must bring at least two items, because index 1 is read directly, while a
        // missing placement at index 2 is just left out. OnLoadFailed ends the event name in
        // loadFailed, OnShowFailed in fail.
        if (adEvent is AdUnitEvent.OnLoadFailed or AdUnitEvent.OnShowFailed) parameters["errormsg"] = datas[1] ?? "";
        Analytics.LogEventWithParameterAsync($"ads_{format}_{words[adEvent]}", parameters);
    }

    void TrackRevenue(AD_TYPE format, AD_NETWORK network, object?[] datas)
    {
        SdkLog.Info($"Function paid: [On{network}Paid]");
        var (payload, placement) = (datas.ElementAtOrDefault(1), datas.ElementAtOrDefault(2));
        // A network without a case here leaves only the log line above.
        switch (network)
        {
            case AD_NETWORK.Base: OnBasePaid(payload); break;
            case AD_NETWORK.Max: OnMaxPaid(payload, placement, format); break;
            case AD_NETWORK.Admob: OnAdmobPaid(payload, placement, format); break;
            case AD_NETWORK.IronSource: OnIronSourcePaid(payload, placement, format); break;
            case AD_NETWORK.Yandex: OnYandexPaid(payload, placement, format); break;
        }
    }

    static void LogLevelRevenue(SDKAdInfo info) => Analytics.LogEventWithParameterAsync("ad_revenue_sdk",
    [
        new("ad_format", info.ad_format), new("value", info.value), new("location", info.location), new("ad_network", info.ad_network),
        new("world_id", Analytics.CurrentWorldID), new("level", Analytics.CurrentLevel),
    ]);

    static AnalyticsParameter[] Impression(AdInfo ad) =>
    [
        new("ad_platform", "AppLovin"), new("ad_source", ad.NetworkName), new("ad_unit_name", ad.UnitId), new("ad_format", ad.Format),
        new("value", ad.Revenue), new("currency", Dollars),
    ];

    static AnalyticsParameter[] Impression(string platform, AdValue paid) =>
        [new("ad_platform", platform), new("value", paid.Amount), new("currency", paid.CurrencyCode)];
}
