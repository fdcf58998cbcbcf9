using System.Text.Json;
using System.Text.Json.Nodes;
using Emberhop.Content;
using Emberhop.Desktop;
using Emberhop.Services;

namespace Emberhop.Playtest;

/// <summary>
/// Runs the real game tick by tick and plays it through real input. A command that can't be carried out throws
/// <see cref="PlaytestFailure"/>. One process has one driver at a time.
/// </summary>
public sealed partial class Driver(DriverOptions options, Action<Line> report) : IDisposable
{
    /// <summary>How many seconds a wait for something lasts before it fails, unless told otherwise.</summary>
    public const double Patience = 120;

    readonly string dataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("emberhop-playtest-").FullName;
    readonly TickCalendar calendar = new(options.Now);
    readonly FrameStats stats = new();
    readonly Dictionary<string, int> timesRaised = [];
    GameWindow? window;
    int scenesEntered;
    bool matchDecided;

    public bool SawException { get; private set; }

    /// <summary>Off, a run with a window hurries through ticks without drawing them; a shot still works.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Runs a script's lines.</summary>
    public void Run(string script) => new Script(script).RunOn(this);

    /// <summary>Starts the app, and returns when its loading screen has had its first frame.</summary>
    public void Launch()
    {
        if (App.IsRunning) throw new PlaytestFailure("The app is running already.");
        try
        {
            if (options.Window) window ??= GameWindow.Open(options.Width, options.Height);
            EmberhopApp.Launch(new LaunchOptions
            {
                DataFolder = dataFolder,
                Seed = options.Seed,
                Calendar = calendar,
                Dev = options.Dev,
                ScreenWidth = options.Width,
                ScreenHeight = options.Height,
                OnLog = OnLog,
            }, options.Services);
        }
        catch (Exception error) when (error is DataFolderException or WindowException)
        {
            throw new PlaytestFailure(error.Message);
        }
        Watch();
        Tick(2);
    }

    public void Quit()
    {
        RequireRunning();
        App.Quit();
    }

    public void Tick(int count = 1)
    {
        RequireRunning();
        for (int i = 0; i < count; i++)
        {
            calendar.Ticks++;
            if (!App.IsInBackground) autopilot.Act();
            stats.Measure(RunFrame);
        }
    }

    public void Wait(double seconds) => Tick(Time.TicksIn(seconds));

    public void MoveCalendar(TimeSpan by) => calendar.Move(by);

    public void SetBackground(bool background)
    {
        RequireRunning();
        App.SetBackground(background);
    }

    public void Until(Func<bool> condition, double within = Patience)
    {
        RequireRunning();
        for (int left = Time.TicksIn(within); !condition(); left--)
        {
            if (left == 0)
                throw new PlaytestFailure(FormattableString.Invariant($"Still waiting after {within} s, in the scene {Scenes.Current}."));
            Tick();
        }
    }

    /// <summary>Returns once the scene has had its first frame.</summary>
    public void UntilScene(string name, double within = Patience) => Until(() => Scenes.Current == name && !Scenes.IsSettling, within);

    public void UntilEvent(string name, double within = Patience)
    {
        int before = timesRaised.GetValueOrDefault(name);
        Until(() => timesRaised.GetValueOrDefault(name) > before, within);
    }

    public void UntilShown(Target target, double within = Patience) =>
        Until(() => target.ResolveIfPresent() is SceneItem item && item.Exists() && Ui.IsVisible(item), within);

    public void UntilResult(double within = Patience) => Until(() => matchDecided, within);

    /// <summary>Enters a new match on map or level <paramref name="number"/>, and returns once it has had its first frame.</summary>
    public void Start(GameMode mode, int number)
    {
        RequireRunning();
        string scene = MatchEntry.Prepare(mode, number);
        int before = scenesEntered;
        Time.Scale = 1;
        Until(() =>
        {
            // Asked for in every tick, since the scene that is being left may ask for another.
            if (scenesEntered > before && Scenes.Current == scene) return true;
            Scenes.Load(scene);
            return false;
        });
        Tick();
    }

    public void Raise(string eventName)
    {
        RequireRunning();
        Log.Guard(() => Bus.Raise(eventName));
    }

    public void SetStored(string key, StoredValue value)
    {
        var store = OpenStore();
        store[key] = value;
        store.Flush();
    }

    public StoredValue? GetStored(string key) => OpenStore()[key];

    public JsonNode? Print(Target target)
    {
        RequireRunning();
        return Printer.ToJson(target.Resolve());
    }

    public int Count(string typeName) => Target.ComponentsNamed(typeName).Count(component => component.GameObject.IsActive);

    public void Shot(string file)
    {
        RequireRunning();
        if (window is null) throw new PlaytestFailure("A picture needs --window.");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            window.SaveShot(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PlaytestFailure(error.Message);
        }
    }

    public Stats TakeStats() => stats.Take(window?.GpuResourceCount ?? 0);

    public void Dispose()
    {
        App.Quit();
        window?.Dispose();
        if (options.DataFolder is null) Directory.Delete(dataFolder, recursive: true);
    }

    internal void Report(string kind, string? name, JsonNode? value = null) =>
        report(new Line((double)calendar.Ticks / Time.TicksPerSecond, kind, name, value));

    static void RequireRunning()
    {
        if (!App.IsRunning) throw new PlaytestFailure("The app is not running.");
    }

    SettingsStore OpenStore() => App.IsRunning ? Store.Current : new SettingsStore(Directory.CreateDirectory(dataFolder).FullName);

    /// <summary>An app in the background stands still, as it does in the real window.</summary>
    void RunFrame()
    {
        if (App.IsInBackground) return;
        App.Tick();
        if (Draws && !Scenes.IsSettling) window?.Draw();
    }

    void Watch()
    {
        Scenes.Entered += OnScene;
        EventDispatcher<EventData>.Dispatching += (name, _) => OnEvent(name);
        Audio.Started += name => Report("sound", name);
        AnalyticsService.Received += sent => Report("analytics", sent.Name, JsonSerializer.SerializeToNode(sent.Parameters));
    }

    void OnScene(string name)
    {
        scenesEntered++;
        matchDecided = false;
        Report("scene", name);
    }

    void OnEvent(string name)
    {
        timesRaised[name] = timesRaised.GetValueOrDefault(name) + 1;
        if (name is EventName.EVENT_WIN_GAME or EventName.EVENT_LOSE_GAME or EventName.RESUME_MODE)
            matchDecided = name != EventName.RESUME_MODE;
        if (name is not (EventName.EVENT_SHOW_NO_INTERNET or EventName.USE_SPEED_ITEM)) Report("event", name);
    }

    void OnLog(LogEntry entry)
    {
        SawException |= entry.Exception is not null;
        if (entry.Exception is { } exception) Report("exception", exception.GetType().Name, entry.Text);
        else if (entry is { Level: not LogLevel.Info, IsTrace: false }) Report("log", entry.Level == LogLevel.Error ? "error" : "warning", entry.Text);
    }
}
