namespace Emberhop.Services;

/// <summary>Receives the game's events and keeps them in the <see cref="AnalyticsFile"/>.</summary>
public static class AnalyticsService
{
    static readonly PerLaunch<Action<AnalyticsEvent>?> received = new();

    /// <summary>Raised for each event, on the thread that sent it. A launch starts with no subscribers.</summary>
    public static event Action<AnalyticsEvent> Received
    {
        add => received.Value += value;
        remove => received.Value -= value;
    }

    public static void LogEvent(string name, params IEnumerable<AnalyticsParameter> parameters)
    {
        Dictionary<string, object> values = [];
        foreach (var parameter in parameters) values[parameter.Name] = parameter.Value;
        AnalyticsFile.Append("analytics", name, values);
        received.Value?.Invoke(new(name, values));
    }
}
