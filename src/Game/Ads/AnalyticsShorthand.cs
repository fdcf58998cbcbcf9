using Oxlo;

namespace Emberhop.Game;

public static class AnalyticsShorthand
{
    /// <summary>Logs an event that has a single parameter.</summary>
    public static void LogEventWith(this FireBaseBridge analytics, string eventName, string parameter, object value) =>
        analytics.LogEventWithParameterAsync(eventName, new Dictionary<string, object> { [parameter] = value });
}
