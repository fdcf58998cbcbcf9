namespace Emberhop.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="IsTrace">An error that only traces the usual course of things: see <see cref="Log.TraceError"/>.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null, bool IsTrace = false);

/// <summary>The log. It may be written from any thread.</summary>
public static class Log
{
    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    /// <summary>
    /// Some lines of the usual course of things are logged at error level, so that they stand out in a device's log. They are kept
    /// as errors, but the console and the checks, which look for what went wrong, pass over them.
    /// </summary>
    public static void TraceError(string text) => Write(new(LogLevel.Error, text, IsTrace: true));

    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs <paramref name="action"/>; an exception ends only that action, and is logged.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    /// <summary>As <see cref="Guard(Action)"/>, for code that runs too often to allocate a closure.</summary>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry)
    {
        DataFolder.LogFile?.Append($"{Calendar.Now:s} {entry.Level} {entry.Text}");
        App.Options.OnLog?.Invoke(entry);
    }
}
