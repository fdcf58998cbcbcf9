using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberhop.Services;

/// <summary>The bounded file in the data folder that holds analytics events and ad revenue, one JSON object a line.</summary>
public static class AnalyticsFile
{
    public const string Name = "analytics.jsonl";

    const long Limit = 512 * 1024;

    static readonly Lock gate = new();
    static readonly JsonSerializerOptions json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    internal static void Append(string service, string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (App.Options.DataFolder is not { } folder) return;
        string line = JsonSerializer.Serialize(new { time = $"{Calendar.Now:s}", service, name, parameters }, json);
        lock (gate)
        {
            // Events are few, and the last ones arrive while the app quits, so the file is not held open.
            using var file = new BoundedFile(Path.Combine(folder, Name), Limit);
            file.Append(line);
        }
    }
}
