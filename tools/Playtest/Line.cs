using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberhop.Playtest;

/// <summary>One thing that happened, <paramref name="T"/> seconds of real time after the first launch.</summary>
public sealed record Line(double T, string Kind, string? Name, JsonNode? Value)
{
    static readonly JsonSerializerOptions readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public override string ToString() =>
        FormattableString.Invariant($$"""{"t":{{T:0.0##}},"kind":"{{Kind}}","name":{{Json(Name)}},"value":{{Json(Value)}}}""");

    static string Json(JsonNode? node) => node?.ToJsonString(readable) ?? "null";
}
