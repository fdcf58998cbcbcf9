/*
 * Gathers the time, allocations and full collections of single frames, and sums them up on demand.
 * Measure wraps one frame and adds to the running totals; Take turns these into a Stats, adds a
 * snapshot of memory and live objects, and resets them, so each reading covers only the frames
 * since the last.
 */
using System.Diagnostics;

namespace Emberhop.Playtest;

/// <summary>What the ticks since the last reading cost.</summary>
public sealed record Stats(
    int Frames, double FrameMsMedian, double FrameMsP99, double FrameMsMax, long BytesPerFrame, int Gen2Collections,
    double HeapMb, double PeakMb, int LiveObjects, int BusHandlers, int GpuResources);

sealed class FrameStats
{
    const double Megabyte = 1024 * 1024;

    readonly List<float> milliseconds = [];
    long bytes;
    int fullCollections;

    public void Measure(Action frame)
    {
        int collectionsBefore = GC.CollectionCount(2);
        // Counts this thread's allocations only; what a frame allocates on other threads is not
        // seen.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopwatch.GetTimestamp();
        frame();
        var took = Stopwatch.GetElapsedTime(began);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        fullCollections += GC.CollectionCount(2) - collectionsBefore;
        milliseconds.Add((float)took.TotalMilliseconds);
    }

    /// <summary>Reads the figures and begins anew.</summary>
    public Stats Take(int gpuResources)
    {
        // Percentile reads by position, so the sorting must come first and the clearing after.
        milliseconds.Sort();
        var (frames, median, p99, max) = (milliseconds.Count, Percentile(0.5), Percentile(0.99), Percentile(1));
        milliseconds.Clear();
        // Lets go of the list's buffer, so that it doesn't weigh on the heap figure below.
        milliseconds.TrimExcess();

        using var process = Process.GetCurrentProcess();
        // The collection forced for HeapMb happens outside Measure, so it never shows up as a
        // frame's. With no frames, the division is by 1.
        var stats = new Stats(
            frames, median, p99, max, bytes / Math.Max(1, frames), fullCollections,
            HeapMb: Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
            PeakMb: Math.Round(process.PeakWorkingSet64 / Megabyte, 1),
            LiveObjects: CountObjects(Scenes.Root.Transform) + CountObjects(Scenes.PersistentRoot.Transform),
            EventDispatcher<EventData>.HandlerCount,
            gpuResources);
        (bytes, fullCollections) = (0, 0);
        return stats;
    }

    static int CountObjects(Transform parent) => parent.Children.Sum(child => 1 + CountObjects(child));

    /// <summary>
    /// Rounds the position down: of 100 frames, the median is at index 49 and the 99th percentile
    /// at 98.
    /// </summary>
    double Percentile(double share) => milliseconds.Count == 0 ? 0 : Math.Round(milliseconds[(int)(share * (milliseconds.Count - 1))], 3);
}
