namespace Emberhop.Services;

public enum DependencyStatus { Available, Unavailable }

public enum FetchOutcome { Completed, Faulted, Canceled }

public enum FetchStatus { Pending, Success, Failed, Throttled }

/// <summary>The remote configuration: fetched first, and readable once activated. Every answer comes on the main loop.</summary>
public class RemoteConfigService
{
    static readonly PerLaunch<RemoteConfigService> current = new(() => new());

    Dictionary<string, string>? fetched;

    public static RemoteConfigService Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public string AppName => "Emberhop";

    public FetchStatus LastFetchStatus { get; protected set; }

    public DateTime LastFetchTime { get; private set; }

    public DateTime ThrottledUntil { get; protected set; }

    /// <summary>The activated values; none before the first activation.</summary>
    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public virtual void CheckDependencies(Action<DependencyStatus> done) =>
        StandIns.Host.After(Wait.Frame, () => done(DependencyStatus.Available));

    /// <summary>Succeeds, fails or never answers, as the settings say. An unreachable network fails it.</summary>
    public virtual void Fetch(Action<FetchOutcome> done)
    {
        var settings = StandIns.Settings;
        LastFetchStatus = FetchStatus.Pending;
        if (settings.Fetch == FetchMode.Never) return;
        StandIns.Answer(() =>
        {
            bool succeeded = settings is { Reachable: true, Fetch: FetchMode.Ok };
            if (succeeded) Receive(settings.RemoteConfig);
            LastFetchStatus = succeeded ? FetchStatus.Success : FetchStatus.Failed;
            done(succeeded ? FetchOutcome.Completed : FetchOutcome.Faulted);
        });
    }

    /// <summary>Makes the fetched values the current ones; answers false when there are none.</summary>
    public virtual void Activate(Action<bool> done) => StandIns.Host.After(Wait.Frame, () =>
    {
        Values = fetched ?? Values;
        done(fetched is not null);
    });

    void Receive(IReadOnlyDictionary<string, string> overlay)
    {
        fetched = ShippedRemoteValues.Create();
        foreach (var (key, value) in overlay) fetched[key] = value;
        LastFetchTime = Calendar.Now;
    }
}
