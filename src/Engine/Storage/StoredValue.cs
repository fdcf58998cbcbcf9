using System.Globalization;
using System.Text.Json;

namespace Emberhop.Engine;

/// <summary>An integer, a float or a text. In JSON they are <c>3</c>, <c>3.0</c> and <c>"3"</c>.</summary>
public readonly record struct StoredValue(int? Int = null, float? Float = null, string? Text = null)
{
    /// <exception cref="JsonException">The element is none of the three.</exception>
    public static StoredValue FromJson(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => new(Text: json.GetString()),
        JsonValueKind.Number when json.TryGetInt32(out int whole) => new(Int: whole),
        JsonValueKind.Number when json.TryGetSingle(out float real) && float.IsFinite(real) => new(Float: real),
        _ => throw new JsonException($"{json.GetRawText()} is not an integer, a float or a text."),
    };

    public void WriteTo(Utf8JsonWriter json)
    {
        if (Int is { } whole) json.WriteNumberValue(whole);
        else if (Float is { } real) json.WriteRawValue(WithPoint(real.ToString("R", CultureInfo.InvariantCulture)));
        else json.WriteStringValue(Text);
    }

    static string WithPoint(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";
}
