/*
 * Turns a JSON file into ServiceSettings by folding its members over the shipped settings, so
 * whatever the file leaves out keeps its shipped value. Read starts the fold, the two Overlay
 * methods pick a setting by its name, and the small readers below them check the kind and range of
 * each value. They reject a value by throwing a JsonException, which Read turns, like a failure to
 * read the file, into a ServiceSettingsException that names the path.
 */
using System.Text.Json;

namespace Emberhop.Services;

/// <summary>Reads a settings file strictly, so that a slip of the keyboard is reported rather than ignored.</summary>
static class ServiceSettingsFile
{
    public static ServiceSettings Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // Members apply in file order, so a repeated name overrides the earlier one. A
            // repeated "ads" adds to it instead, because each such object is folded over the ad
            // settings reached so far.
            return Members(document.RootElement, "the file").Aggregate(ServiceSettings.Shipped, Overlay);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServiceSettingsException($"The services file {path} can't be used: {error.Message}", error);
        }
    }

    /// <summary>
    /// Names match by exact case: "reachable" is a setting, while "Reachable" ends in the exception
    /// for unknown names.
    /// </summary>
    static ServiceSettings Overlay(ServiceSettings settings, JsonProperty member) => member.Name switch
    {
        "reachable" => settings with { Reachable = Flag(member) },
        "fetch" => settings with { Fetch = Choice<FetchMode>(member) },
        "remoteConfig" => settings with { RemoteConfig = Texts(member) },
        "ads" => settings with { Ads = Members(member.Value, member.Name).Aggregate(settings.Ads, Overlay) },
        "consentRequired" => settings with { ConsentRequired = Flag(member) },
        "update" => settings with { Update = Choice<UpdateKind>(member) },
        _ => throw Unknown(member),
    };

    static AdSettings Overlay(AdSettings ads, JsonProperty member) => member.Name switch
    {
        "fill" => ads with { Fill = Probability(member) },
        "displayFailure" => ads with { DisplayFailure = Probability(member) },
        "latency" => ads with { Latency = Number(member, double.MaxValue, "a number of seconds") },
        _ => throw Unknown(member),
    };

    static JsonElement.ObjectEnumerator Members(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : throw Invalid(name, "a JSON object");

    static bool Flag(JsonProperty member) =>
        member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? member.Value.GetBoolean()
            : throw Invalid(member.Name, "true or false");

    static double Probability(JsonProperty member) => Number(member, 1, "a number from 0 to 1");

    /// <summary>
    /// Both ends of the range are allowed, so a probability may be 0 or 1, but 1.5 or -0.1 is
    /// refused. The kind is tested first because TryGetDouble throws on a value that is not a
    /// number.
    /// </summary>
    static double Number(JsonProperty member, double max, string expected) =>
        member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetDouble(out double number) && number >= 0 && number <= max
            ? number
            : throw Invalid(member.Name, expected);

    static T Choice<T>(JsonProperty member) where T : struct, Enum
    {
        // The accepted words are the enum's names in lower case: FetchMode takes "ok", "fail" and
        // "never", but not "Ok". The same keys make up the list in the error message.
        var choices = Enum.GetValues<T>().ToDictionary(choice => choice.ToString().ToLowerInvariant());
        return choices.TryGetValue(Text(member.Value), out var chosen)
            ? chosen
            : throw Invalid(member.Name, $"one of {string.Join(", ", choices.Keys)}");
    }

    static Dictionary<string, string> Texts(JsonProperty member)
    {
        Dictionary<string, string> texts = [];
        // An entry such as "native_load": 5 is kept as the text "5", and false as "false", to
        // match the texts of the shipped table.
        foreach (var entry in Members(member.Value, member.Name)) texts[entry.Name] = Text(entry.Value);
        return texts;
    }

    /// <summary>Remote values are all texts; any other JSON value stands for the text that spells it.</summary>
    static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    static JsonException Unknown(JsonProperty member) => new($"there is no setting named \"{member.Name}\".");

    static JsonException Invalid(string name, string expected) => new($"{name} must be {expected}.");
}
