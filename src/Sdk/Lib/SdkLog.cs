namespace Oxlo;

/// <summary>Log lines that begin with the SDK's prefix.</summary>
public static class SdkLog
{
    const double StartUpSeconds = 2;

    public static void Info(string text) => Log.Info(CONSTANT.Prefix + text);

    public static void Warning(string text) => Log.Warning(CONSTANT.Prefix + text);

    public static void Error(string text) => Log.Error(CONSTANT.Prefix + text);

    public static void TraceError(string text) => Log.TraceError(CONSTANT.Prefix + text);

    /// <summary>
    /// Logs a whole line about a request that found no network or module. The loading screen asks before the networks are up at
    /// every launch, so it tells of something wrong only once start-up is over.
    /// </summary>
    internal static void NotReady(string line)
    {
        if (Time.Real < StartUpSeconds) Log.TraceError(line);
        else Log.Error(line);
    }
}
