namespace Emberhop.Services;

public readonly record struct MemoryReading(long TotalBytes, long AvailableBytes);

/// <summary>What the machine tells about itself.</summary>
public static class Device
{
    static readonly PerLaunch<Func<MemoryReading>> memoryProbe = new(() => ReadMemory);

    /// <summary>Follows the settings and not the machine, since nothing leaves it.</summary>
    public static bool IsNetworkReachable => StandIns.Settings.Reachable;

    public static MemoryReading Memory => memoryProbe.Value();

    /// <summary>Answers <see cref="Memory"/> with <paramref name="reading"/> for the rest of the launch.</summary>
    public static void SimulateMemory(MemoryReading reading) => memoryProbe.Value = () => reading;

    static MemoryReading ReadMemory()
    {
        // The runtime samples the machine's memory load only when it collects.
        if (GC.CollectionCount(0) == 0) GC.Collect(0);
        var info = GC.GetGCMemoryInfo();
        return new(info.TotalAvailableMemoryBytes, info.TotalAvailableMemoryBytes - info.MemoryLoadBytes);
    }
}
