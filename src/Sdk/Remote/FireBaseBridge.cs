namespace Oxlo;

/// <summary>The SDK's door to remote configuration and analytics. This half answers remote values.</summary>
public sealed partial class FireBaseBridge : Singleton<FireBaseBridge>
{
    const int PollMs = 1000;
    const int ValueLimitMs = 180_000;
    const int LongLimitMs = 360_000;
    const string CheckNetwork = "Check your network please!<==";

    readonly RemoteFetch fetch;
    readonly RemoteDataPopup popup = new();
    List<string> _keyConfigs = [];
    volatile int _isFetchDone;

    public FireBaseBridge() => fetch = new(activated: keys => (_keyConfigs, _isFetchDone) = (keys, 1));

    public static Oxlo_Data Oxlo_Data => Oxlo_Data.Shared;

    /// <summary>Whether this launch's fetch has been activated.</summary>
    public bool isFetchDOne => _isFetchDone == 1;

    public List<string> keyConfigs => _keyConfigs;

    /// <summary>The value at hand: the default, the cached or the fetched one. A missing key reads "0".</summary>
    public static ZorvicConfigValue GetValueRemote(string key)
    {
        if (Oxlo_Data.FirebaseRemoteDatas.TryGetValue(key, out string? value)) return new(value, key);
        SdkLog.Error($"==> Some how error make data remote key {key} not exist!");
        return new("0");
    }

    /// <summary>Answers in a later frame, after the fetch or 180 s; not at all if <paramref name="owner"/> is destroyed by then.</summary>
    public async void GetValueRemoteAsync(string key, Action<ZorvicConfigValue> waitOnDone, Component? owner = null)
    {
        if (!await WaitForFetch(ValueLimitMs)) SdkLog.Error($"==>Fetch data {key} fail, becuz time out, using default! {CheckNetwork}");
        var value = GetValueRemote(key);
        EngineMainThread.wkr.AddJob(() =>
        {
            if (owner is not { IsDestroyed: true }) waitOnDone(value);
        });
    }

    /// <summary>The fetched value; an empty one when the fetch takes over 360 s or lacks the key.</summary>
    public async Task<ZorvicConfigValue> GetConfigValueRemote(string key)
    {
        if (!await WaitForFetch(LongLimitMs)) SdkLog.Error($"==>Fetch data {key} fail, becuz time out! {CheckNetwork}");
        else if (!keyConfigs.Contains(key)) SdkLog.Error($"==>Remote dont have key {key} !<==");
        else return GetValueRemote(key);
        return default;
    }

    public void OnInitDone(Action callback) => this.When(() => isFetchDOne, () => EngineMainThread.wkr.AddJob(callback));

    public Task FetchDataAsync() => fetch.Fetch();

    public async void ShowDataDebuggerAsync()
    {
        if (!popup.Open()) return;
        await WaitForFetch(LongLimitMs, counted => EngineMainThread.wkr.AddJob(() => popup.ShowWaiting(counted)));
        EngineMainThread.wkr.AddJob(() => popup.ShowValues(Oxlo_Data, fetch.Answered));
    }

    protected override void OnAwake()
    {
        SdkLog.Info("==========><color=#00FF00>Firebase start Init!</color><==========");
        GameObject.KeepAcrossScenes();
        fetch.Start();
    }

    /// <summary>Polls once a second; false when the limit is reached first. After the fetch it ends without waiting.</summary>
    async Task<bool> WaitForFetch(int limitMs, Action<int>? onPoll = null)
    {
        for (int counted = 0; !isFetchDOne && counted < limitMs; counted += PollMs)
        {
            onPoll?.Invoke(counted);
            await Await(Wait.RealSeconds(PollMs / 1000.0));
        }
        return isFetchDOne;
    }
}
