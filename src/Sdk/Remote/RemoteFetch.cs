namespace Oxlo;

/// <summary>Overlays the asset's remote values: with the stored cache at start, and with a fetch once it is activated.</summary>
/// <param name="activated">Is given the fetched keys, once their values are in place.</param>
sealed class RemoteFetch(Action<List<string>> activated)
{
    /// <summary>The service, once a fetch has ended, whichever way.</summary>
    public RemoteConfigService? Answered { get; private set; }

    static RemoteConfigService Service => RemoteConfigService.Current;

    public void Start()
    {
        foreach (var (key, value) in RemoteCache.Read()) Overlay("Init Default Remote Config", key, value);
        Service.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available) Fetch();
            else SdkLog.Error($"==> Could not resolve all Firebase dependencies: {status} <==");
        });
    }

    /// <summary>The task ends with the fetch, before the activation.</summary>
    public Task Fetch()
    {
        Log.Info("Fetching data...");
        var ended = new TaskCompletionSource();
        Service.Fetch(outcome =>
        {
            OnFetched(outcome);
            ended.SetResult();
        });
        return ended.Task;
    }

    void OnFetched(FetchOutcome outcome)
    {
        SdkLog.Info(outcome switch
        {
            FetchOutcome.Canceled => "==> Fetch canceled. <==",
            FetchOutcome.Faulted => "==> Fetch encountered an error <==",
            _ => "==> Fetch completed successfully! <==",
        });
        Answered = Service;
        switch (Service.LastFetchStatus)
        {
            case FetchStatus.Success: Service.Activate(OnActivated); break;
            case FetchStatus.Throttled: SdkLog.Info($"==> Fetch throttled until {Service.ThrottledUntil} <=="); break;
            case FetchStatus.Failed: SdkLog.Info("==> Fetch failed for unknown reason <=="); break;
            case FetchStatus.Pending: SdkLog.Info("==> Latest Fetch call still pending. <=="); break;
        }
    }

    void OnActivated(bool succeeded)
    {
        if (!succeeded)
        {
            SdkLog.Error("==> Remote data could not be activated, keeping the cached values <==");
            return;
        }

        var values = Service.Values;
        SdkLog.Info($"==> Remote data loaded and ready, total {values.Count} keys " +
            $"(last fetch time {Service.LastFetchTime} -  ThrottledEndTime {Service.ThrottledUntil}).<==");
        foreach (var (key, value) in values) Overlay("Fetch", key, value);
        RemoteCache.Write(values);
        activated([.. values.Keys]);
    }

    static void Overlay(string source, string key, string value)
    {
        SdkLog.Info($"==>{source} {key} : {value} ");
        Oxlo_Data.Shared.FirebaseRemoteDatas[key] = value;
    }
}
