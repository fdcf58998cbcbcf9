/*
 * ToJson picks the first case that fits a value: what the interface shows becomes its text or
 * state, simple values become JSON scalars, and the rest is opened up item by item or member by
 * member through Members.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberhop.Playtest;

/// <summary>Turns a piece of the running game into JSON, as a player would describe it.</summary>
static class Printer
{
    /// <summary>
    /// The order matters: an enum would print as a number and a string as a list of letters if
    /// later cases saw them first. Depth falls by one per level, and at 0 an object prints as its
    /// type's name, which also ends circular references.
    /// </summary>
    public static JsonNode? ToJson(object? value, int depth = 4) => value switch
    {
        null => null,
        Label label => label.Text,
        WorldLabel label => label.Text,
        Button button => !Ui.IsVisible(button) ? "hidden" : button.IsUsable ? "enabled" : "disabled",
        SceneItem item => item.Exists() && Ui.IsVisible(item),
        Enum or Sprite or Delegate => value.ToString(),
        Template template => template.Name,
        float number when !float.IsFinite(number) => null,
        Vector2 vector => ToJson((float[])[vector.X, vector.Y]),
        Vector3 vector => ToJson((float[])[vector.X, vector.Y, vector.Z]),
        StoredValue stored => Stored(stored),
        IConvertible => JsonSerializer.SerializeToNode(value),
        _ when depth == 0 => value.GetType().Name,
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(item => ToJson(item, depth - 1))]),
        _ => new JsonObject(Members(value).Select(member => KeyValuePair.Create(member.Name, ToJson(member.Value, depth - 1)))),
    };

    static JsonNode? Stored(StoredValue stored)
    {
        using var text = new MemoryStream();
        // The inner using flushes the writer, without which ToArray could miss the end of the
        // JSON.
        using (var json = new Utf8JsonWriter(text)) stored.WriteTo(json);
        return JsonNode.Parse(text.ToArray());
    }

    static IEnumerable<(string Name, object? Value)> Members(object record)
    {
        const BindingFlags visible = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in record.GetType().GetFields(visible)) yield return (field.Name, field.GetValue(record));
        foreach (var property in record.GetType().GetProperties(visible))
        {
            // An indexer can't be read without arguments, and a by-ref-like value such as a span
            // can't be boxed.
            if (property.GetIndexParameters() is [] && !property.PropertyType.IsByRefLike)
                yield return (property.Name, property.GetValue(record));
        }
    }
}
