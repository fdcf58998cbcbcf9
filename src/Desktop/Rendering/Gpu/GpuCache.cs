/*
 * Maps keys to disposable values that the indexer makes on demand and stamps with the current
 * frame number. EndFrame advances that number and drops whatever has gone unused too long, so it
 * must run once per frame for entries to age.
 */
using System.Runtime.InteropServices;

namespace Emberhop.Desktop;

/// <summary>Things on the graphics card, made when first asked for and released once nothing has asked for a while.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    public const int FramesKept = 240;

    readonly Dictionary<TKey, (TValue Value, long UsedAt)> entries = [];
    long frame;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            // A make that throws stores nothing, so the next request tries again.
            if (!entries.ContainsKey(key)) entries[key] = (make(key), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.UsedAt = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            // An entry last used in frame 10 survives until frame reaches 251. Dictionary allows
            // removal during enumeration, though not adding.
            if (frame - entry.UsedAt > FramesKept) Release(key);
        }
    }

    public void Release(TKey key)
    {
        if (entries.Remove(key, out var entry)) entry.Value.Dispose();
    }

    public void Dispose()
    {
        foreach (var key in entries.Keys) Release(key);
    }
}
