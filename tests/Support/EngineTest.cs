// The engine's state is static, so one process runs one app at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Emberhop.Testing;

/// <summary>Runs a test inside a freshly launched app with an empty scene. An exception that the test leaves in the log fails it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<LogEntry> logged = [];

    protected EngineTest() => Launch();

    protected static GameObject Scene => Scenes.Root;

    /// <summary>Survives <see cref="Launch"/>, as the store on a device would.</summary>
    protected SettingsStore Settings { get; } = new();

    protected static void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++) App.Tick();
    }

    protected static void Pass(double seconds) => Tick(Time.TicksIn(seconds));

    protected static void TickUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (int left = Time.TicksIn(withinSeconds); !condition(); left--)
        {
            Assert.True(left > 0, $"Still waiting after {withinSeconds} s.");
            App.Tick();
        }
    }

    protected void Launch(LaunchOptions? options = null) => App.Launch((options ?? new() { Store = Settings }) with
    {
        OnLog = entry =>
        {
            lock (logged) logged.Add(entry);
        },
    });

    /// <summary>Takes the entries of one level out of the log, and returns their texts. Traces are left.</summary>
    protected List<string> TakeLog(LogLevel level) => Take(entry => entry.Level == level && !entry.IsTrace);

    /// <summary>Takes the error-level lines that only trace the course of things out of the log.</summary>
    protected List<string> TakeTraces() => Take(entry => entry.IsTrace);

    List<string> Take(Predicate<LogEntry> match)
    {
        lock (logged)
        {
            var texts = logged.Where(entry => match(entry)).Select(entry => entry.Text).ToList();
            logged.RemoveAll(match);
            return texts;
        }
    }

    public virtual void Dispose()
    {
        App.Quit();
        GC.SuppressFinalize(this);
        if (logged.Find(entry => entry.Exception is not null).Text is { } thrown) Assert.Fail(thrown);
    }
}
