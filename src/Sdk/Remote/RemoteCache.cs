using System.Text.Encodings.Web;
using System.Text.Json;

namespace Oxlo;

/// <summary>The last activated remote values, stored as one JSON object of texts.</summary>
static class RemoteCache
{
    static readonly JsonDocumentOptions lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    static readonly JsonSerializerOptions plainEscapes = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Nothing when the cache is absent or is not a JSON object.</summary>
    public static List<(string Key, string Value)> Read()
    {
        try
        {
            using var document = JsonDocument.Parse(Store.GetString(CONSTANT.REMOTE_DEFAULT, "{}"), lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return [];
            return [.. document.RootElement.EnumerateObject().Select(member => (member.Name, member.Value.ToString()))];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public static void Write(IReadOnlyDictionary<string, string> values) =>
        Store.SetString(CONSTANT.REMOTE_DEFAULT, JsonSerializer.Serialize(values, plainEscapes));
}
