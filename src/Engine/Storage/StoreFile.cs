/*
 * Saves the settings as one JSON object and reads them back at start. A write goes to a temporary
 * file first, and two renames then turn current into previous and temporary into current. A read
 * tries current, then previous, and moves a file it can't parse out of the way.
 */
using System.Text.Json;

namespace Emberhop.Engine;

/// <summary>The store on disk. Whenever the process dies, either the current or the previous file is whole.</summary>
sealed class StoreFile(string folder)
{
    readonly string current = Path.Combine(folder, "store.json");
    readonly string previous = Path.Combine(folder, "store.previous.json");
    readonly string temporary = Path.Combine(folder, "store.tmp");
    bool failing;

    public Dictionary<string, StoredValue>? Read() => TryRead(current) ?? TryRead(previous);

    /// <summary>A run of failures is reported once.</summary>
    public bool TryWrite(KeyValuePair<string, StoredValue>[] values)
    {
        try
        {
            WriteTemporary(values);
            // In this order a death between the two moves leaves no current file, and Read falls
            // back to previous. When current is already missing, previous stays untouched.
            if (File.Exists(current)) File.Move(current, previous, overwrite: true);
            File.Move(temporary, current);
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing) Log.Error($"Progress can't be saved: {error.Message}");
            failing = true;
        }
        return !failing;
    }

    void WriteTemporary(KeyValuePair<string, StoredValue>[] values)
    {
        using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        using var json = new Utf8JsonWriter(stream);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            value.WriteTo(json);
        }
        json.WriteEndObject();
        json.Flush();
        // The bytes must reach the disk before the renames, or the new current file could be
        // incomplete after a power cut.
        stream.Flush(flushToDisk: true);
    }

    static Dictionary<string, StoredValue>? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            Dictionary<string, StoredValue> values = [];
            // A repeated key keeps its last value. One unsupported value throws and rejects the
            // whole file, as does a root that isn't an object.
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = StoredValue.FromJson(entry.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} can't be read and is set aside: {error.Message}");
            // Moving the damaged file also keeps the next write from renaming it over a good
            // previous one.
            SetAside(path);
            return null;
        }
    }

    static void SetAside(string path)
    {
        // Takes the first free number, so earlier damaged files are kept: with damaged-1 present,
        // this one becomes damaged-2.
        int number = 1;
        while (File.Exists($"{path}.damaged-{number}")) number++;
        try
        {
            File.Move(path, $"{path}.damaged-{number}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} can't be set aside: {error.Message}");
        }
    }
}
