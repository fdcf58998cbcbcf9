namespace Oxlo.Lib;

public sealed class MemoryChecker : Component
{
    const long Unit = 10 * 1024 * 1024;

    /// <summary>The device's memory in use, in whole units of 10 MiB.</summary>
    public static long GetUsedRAM()
    {
        var (total, available) = Device.Memory;
        return (total - available) / Unit;
    }
}
