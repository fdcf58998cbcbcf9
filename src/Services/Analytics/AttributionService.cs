namespace Emberhop.Services;

/// <summary>One paid impression, as the attribution service books it.</summary>
public sealed record AdRevenue(
    string Network, AdPlatform Mediation, double Amount, string Currency, IReadOnlyDictionary<string, string> Extras);

/// <summary>Books launches and ad revenue in the <see cref="AnalyticsFile"/>.</summary>
public static class AttributionService
{
    static readonly PerLaunch<bool> connectorStarted = new();

    /// <summary>Books the launch; without a developer key the service stays off.</summary>
    public static void Start(string developerKey)
    {
        if (developerKey != "") AnalyticsFile.Append("attribution", "launch", new Dictionary<string, object>());
    }

    public static void StartRevenueConnector() => connectorStarted.Value = true;

    /// <summary>Revenue that arrives before <see cref="StartRevenueConnector"/> is dropped.</summary>
    public static void LogAdRevenue(AdRevenue revenue)
    {
        if (!connectorStarted.Value) return;
        Dictionary<string, object> values = new()
        {
            ["network"] = revenue.Network,
            ["mediation"] = revenue.Mediation.ToString(),
            ["revenue"] = revenue.Amount,
            ["currency"] = revenue.Currency,
        };
        foreach (var (key, value) in revenue.Extras) values[key] = value;
        AnalyticsFile.Append("attribution", "ad_revenue", values);
    }
}
