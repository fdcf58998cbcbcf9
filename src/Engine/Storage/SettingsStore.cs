namespace Emberhop.Engine;

/// <summary>Key-value settings in memory, written to their folder (if they have one) at most once a second when changed.</summary>
public sealed class SettingsStore
{
    readonly StoreFile? file;
    readonly Dictionary<string, StoredValue> values;
    Task<bool> lastWrite = Task.FromResult(true);
    bool changed;
    int ticksSinceWrite;

    public SettingsStore(string? folder = null)
    {
        file = folder is null ? null : new StoreFile(folder);
        values = file?.Read() ?? [];
    }

    /// <summary>Null is an absent key.</summary>
    public StoredValue? this[string key]
    {
        get => values.TryGetValue(key, out var value) ? value : null;
        set
        {
            if (value == this[key]) return;
            if (value is { } present) values[key] = present;
            else values.Remove(key);
            changed = true;
        }
    }

    /// <summary>Returns when every change is on the disk, or the attempt has failed.</summary>
    public void Flush()
    {
        lastWrite.Wait();
        WriteIfNeeded();
        lastWrite.Wait();
    }

    internal void Tick()
    {
        if (++ticksSinceWrite >= Time.TicksPerSecond && lastWrite.IsCompleted) WriteIfNeeded();
    }

    /// <summary>The disk is left to another thread, so that a slow one costs no frame.</summary>
    void WriteIfNeeded()
    {
        if (file is null || (!changed && lastWrite.Result)) return;
        (changed, ticksSinceWrite) = (false, 0);
        lastWrite = StartWriting(file, [.. values]);
    }

    static Task<bool> StartWriting(StoreFile file, KeyValuePair<string, StoredValue>[] snapshot) => Task.Run(() => file.TryWrite(snapshot));
}
