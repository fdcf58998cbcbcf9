using Oxlo;

namespace Emberhop.Sdk;

/// <summary>
/// Serves one ad format on one network. A subclass named "Oxlo.AdUnitModule{format}_{network}" is found by that name and made once
/// its network is up. An <c>ID</c> is an index into the format's units over all networks.
/// </summary>
public abstract class AdUnitModule : Component
{
    const double InterruptSeconds = 10;

    protected AD_TYPE _adFomart;
    protected Init_ _moduleSDK = null!;

    /// <summary>Set by a subclass while one of its full-screen units is on screen.</summary>
    protected volatile bool _isUnitShowed;

    protected Action<int, AdUnitState>? _unitCallback;
    protected string? _placement = "none";

    /// <summary>The unit that the last accepted show named.</summary>
    protected int _shownID;

    Scheduled? _waitCheckInterrupt;

    public AD_TYPE adFomart => _adFomart;

    public bool IsUnitShowed => _isUnitShowed;

    protected Oxlo_Data Config => _moduleSDK.Oxlo_Data;

    protected List<string> _unitIDs => Config.getAdUnitIds(_adFomart);

    /// <summary>A subclass runs this first, and then loads <paramref name="unitIDs"/>, the units that it serves.</summary>
    public virtual AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        _moduleSDK = ModuleSDK;
        _adFomart = aD_TYPE;
        SdkLog.Info($"Module {ModuleSDK.adNetWork}->{aD_TYPE} start init!");
        return this;
    }

    public abstract void Load(int ID = 0);

    public abstract bool IsLoaded(int ID = 0);

    /// <summary>An override shows the unit only if <see cref="AcceptShow"/> agrees.</summary>
    public virtual void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null) =>
        AcceptShow(ID, callback, placement);

    public abstract void Hide(int ID = 0);

    /// <summary>The checks that every show passes first. A refusal reaches the caller as <c>None</c> and changes nothing.</summary>
    protected bool AcceptShow(int ID, Action<int, AdUnitState>? callback, string? placement)
    {
        if (!CheckID(ID) || !IsReadyToShow(ID))
        {
            callback.Post(ID, AdUnitState.None);
            return false;
        }

        SdkLog.Info($" ==> {_adFomart}-{ID} register Reload on INterrupt");
        _unitCallback = callback + ReloadOnInterrupt;
        _placement = placement;
        _shownID = ID;
        return true;

        void ReloadOnInterrupt(int _, AdUnitState state)
        {
            if (state == AdUnitState.Interupt) Load(ID);
        }
    }

    /// <summary>Whether the unit exists and belongs to this network. The fallback network serves every network's units.</summary>
    protected bool CheckID(int ID)
    {
        var ids = _unitIDs;
        if (ID < 0 || ID >= ids.Count) return false;
        var network = Config.getAdNetOfID(_adFomart, ids[ID]);
        if (_moduleSDK.adNetWork == AD_NETWORK.Base || _moduleSDK.adNetWork == network) return true;
        SdkLog.Error($"==>wrong ad net {network} - but current is {_moduleSDK.adNetWork}");
        return false;
    }

    /// <summary>Passes a state, as a job, to the callback that the module holds when the job runs. Any thread may call it.</summary>
    protected void InvokeCallback(int id, AdUnitState adUnitState) => EngineMainThread.wkr.AddJob(() =>
    {
        try
        {
            _unitCallback?.Invoke(id, adUnitState);
        }
        catch (Exception exception)
        {
            SdkLog.Error($"==> Callback {adUnitState} - {_adFomart} error: ");
            Log.Exception(exception);
        }
    });

    /// <summary>Raises an event of this format, as a job. Any thread may call it.</summary>
    protected void Raise(AdUnitEvent adEvent, params object?[] datas) => _moduleSDK.EventCallback(_adFomart, adEvent, datas);

    protected override void OnAppPause(bool paused)
    {
        if (paused || !_isUnitShowed) return;
        _waitCheckInterrupt?.Stop();
        _waitCheckInterrupt = StartRoutine(WatchForInterrupt());
    }

    bool IsReadyToShow(int ID)
    {
        SdkLog.Info($" ==> {_adFomart}_{_moduleSDK.adNetWork} call show! object {GetType().Name}");
        if (_adFomart == AD_TYPE.Banner || IsLoaded(ID)) return true;
        SdkLog.Info($" ==> {_adFomart} not loaded yet!");
        return false;
    }

    /// <summary>Ends a full-screen ad that has still not reported its end some time after the player came back to the app.</summary>
    IEnumerator<Wait> WatchForInterrupt()
    {
        SdkLog.Info($"==> ad {_adFomart} - call from focus back to app! <==");
        yield return Wait.RealSeconds(InterruptSeconds);
        if (!_isUnitShowed) yield break;

        SdkLog.Info($"==> ad {_adFomart} - interrupt! <==");
        Raise(AdUnitEvent.OnInterrupt, [_placement]);
        InvokeCallback(_shownID, AdUnitState.Interupt);
        _isUnitShowed = false;
    }
}
