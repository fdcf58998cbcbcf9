namespace Emberhop.Services;

/// <summary>Which of a network's ad sources are ready, by name.</summary>
public sealed record AdapterStatus(IReadOnlyDictionary<string, bool> Ready)
{
    public override string ToString() => $"{Ready.Count(adapter => adapter.Value)} of {Ready.Count} adapters ready";
}

/// <summary>The ad network that hands out one <see cref="AdObject"/> for each ad.</summary>
public sealed class DirectNetwork
{
    static readonly PerLaunch<DirectNetwork> current = new(() => new());

    public static DirectNetwork Current => current.Value;

    public bool IsInitialized { get; private set; }

    /// <summary>Answers after the latency. The house ads are ready only while the network is reachable.</summary>
    public void Initialize(Action<AdapterStatus> done) => StandIns.Answer(() =>
    {
        IsInitialized = true;
        done(new(new Dictionary<string, bool> { ["House ads"] = Device.IsNetworkReachable }));
    });

    /// <summary>Shows the network's state; <paramref name="closed"/> gets an error message, or null.</summary>
    public void OpenInspector(Action<string?> closed) => NetworkReport.Open("AD INSPECTOR", [$"Initialised: {IsInitialized}"], closed);
}
