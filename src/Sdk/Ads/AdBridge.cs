/*
 * Passes load, hide and readiness calls to the network that Oxlo_Data.adUnits names for the unit.
 * OnAwake fills the Callbacks table and then hands that same table to three networks, so the order
 * of those two steps matters. Both GetModule overloads end in the lookup by network, which answers
 * with Init_Base while any registered network is unfinished. OnFrame drives the diagnostic
 * gesture, and OnAppPause relays background and foreground changes to listeners in the scenes.
 */
namespace Oxlo;

/// <summary>
/// The front door of the SDK's ads: starts the networks, decides whether a show may go ahead, and routes each request by format and
/// unit index. Main loop only. Until every network is up, all requests go to the fallback network.
/// </summary>
public sealed partial class AdBridge : Singleton<AdBridge>
{
    static readonly PerLaunch<bool> isNoAds = new();

    public readonly DictUnitCallback Callbacks = [];

    readonly DictAdInitModule InitModules = [];
    readonly Overlay notice = new(NoAdPopUp.TemplateName);
    readonly DiagnosticGesture gesture = new();
    /// <summary>
    /// Needed beside isInitDone, which returns true for an empty InitModules and so cannot tell
    /// "not started" from "all ready".
    /// </summary>
    bool _isComplateInitAllModule;

    /// <summary>Switches the fake app-open ad off.</summary>
    public static bool IsNoAds
    {
        get => isNoAds.Value;
        set => isNoAds.Value = value;
    }

    public Oxlo_Data Oxlo_Data => field ??= Oxlo_Data.Shared;

    /// <summary>The canvas of the "no ad" notice; null until a notice has been needed in this scene.</summary>
    public GameObject? _topCanvas => notice.Canvas;

    public GameObject? _noAdText => notice.Copy;

    public bool isInitDone()
    {
        foreach (var (_, network) in InitModules)
        {
            if (network.isInitDone()) continue;
            SdkLog.NotReady($"{CONSTANT.Prefix}===> {network.GetType().Name} still init ad unit!!!");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Falls back to Init_Base in three cases: StartNetworks has not finished, some network is not
    /// ready, or the network asked for is not registered. One slow network therefore holds back the
    /// others too.
    /// </summary>
    public Init_ GetModule(AD_NETWORK ad_network)
    {
        if (!_isComplateInitAllModule) SdkLog.Error("===> Adbridge still initing! You call something tooo soon");
        else if (isInitDone() && InitModules.TryGetValue(ad_network, out var network)) return network;
        return Get<Init_Base>();
    }

    /// <exception cref="IndexOutOfRangeException">The format has no unit with that index.</exception>
    public Init_ GetModule(AD_TYPE adType, int ID)
    {
        // A format without an entry in adUnits goes to the fallback whatever the ID. With an entry
        // of two units, ID 1 gives the network of units[1], and ID 2 throws.
        if (!Oxlo_Data.adUnits.TryGetValue(adType, out var list)) return GetModule(AD_NETWORK.Base);
        var units = list.AdUnitDatas;
        return ID < units.Count
            ? GetModule(units[ID].network)
            : throw new IndexOutOfRangeException(
                $"your {adType} only has {units.Count} IDs! \nwhat do u mean: \"Show {adType} ID number {ID}\"?");
    }

    public void HideAd(AD_TYPE adType, int ID = 0)
    {
        var network = GetModule(adType, ID);
        if (network.isInitDone()) network.Hide(adType, ID);
        else
        {
            Log.Warning($"Module {network.adNetWork} not init done yet! can't hide {adType} - ID {ID}." +
                "If this not affect your logic then all be fine! Ignore this!");
        }
    }

    public void LoadAd(AD_TYPE adType, int ID = 0) => GetModule(adType, ID).Load(adType, ID);

    public bool IsAdLoaded(AD_TYPE adType, int ID = 0)
    {
        var network = GetModule(adType, ID);
        SdkLog.Info($"==>check ad loaded {network.adNetWork}");
        return network.IsAdLoaded(adType, ID);
    }

    /// <summary>
    /// Writes the NO_ADS setting, which is separate from the static IsNoAds switch.
    /// </summary>
    public void SetNoAds(bool IsNoAds) => Oxlo_Data.NO_ADS = IsNoAds;

    public void SetReload(bool isReload, params AD_TYPE[] aD_TYPEs)
    {
        // Formats that have no KeepTryReload entry are skipped, so this never adds one.
        foreach (var format in aD_TYPEs.Where(Oxlo_Data.KeepTryReload.ContainsKey)) Oxlo_Data.KeepTryReload[format] = isReload;
    }

    /// <summary>Subscribes to an ad event as soon as the event table stands.</summary>
    public void AddCallback(AD_TYPE aD_TYPE, AdUnitEvent adUnitState, AdEventHandler action) =>
        this.When(() => Callbacks.ContainsKey(aD_TYPE), () => Callbacks[aD_TYPE].Event[adUnitState] += action);

    public void RemoveCallback(AD_TYPE aD_TYPE, AdUnitEvent adUnitState, AdEventHandler action)
    {
        if (Callbacks.TryGetValue(aD_TYPE, out var handlers)) handlers.Event[adUnitState] -= action;
    }

    protected override void OnAwake()
    {
        GameObject.KeepAcrossScenes();
        SdkLog.Info("==========><color=#00FF00>Adbridge start Init!</color><==========");
        // Adds the consent component when no scene holds one yet.
        if (Scenes.Find<GDPRScript>() is null) GameObject.Add<GDPRScript>();
        // Reading Instant here, and wkr on the next line, is more than logging: it touches both
        // helpers before any network starts.
        SdkLog.Info($"Create Update Manager ==> {UpdateManager.Instant}");
        SdkLog.Info($"Create main thread ==> {EngineMainThread.wkr}");
        FillEventTable();
        StartNetworks();
        TrackingDefault.Instant.Init();
    }

    protected override void OnFrame()
    {
        if (Oxlo_Data.IsMediationDebugger) gesture.Check(this);
    }

    protected override void OnAppPause(bool paused)
    {
        // Done before the listeners below are told, and on the way into the background, not on
        // return.
        if (paused) ResetCappingTime(0, AD_TYPE.Aoa);
        foreach (var component in Scenes.FindAll<Component>())
        {
            // Skips inactive objects and everything on the bridge's own GameObject, which is where
            // StartNetworks puts the networks.
            if (component is not IAppStateChange listener || component.GameObject == GameObject || !component.GameObject.IsActive) continue;
            listener.OnAppStateChanged(paused ? AppState.Background : AppState.Foreground);
        }
    }

    protected override void OnDisable() => SdkLog.Info("==========><color=#Ff0000>Adbridge Disable!</color><==========");

    protected override void OnDestroy() => SdkLog.Info("==========><color=#Ff0000>Adbridge destroy!</color><==========");

    void FillEventTable()
    {
        foreach (var format in Enum.GetValues<AD_TYPE>())
        {
            Callbacks[format] = new();
            // The += in AddCallback reads the entry before it writes it back, so a null is stored
            // for every event first.
            foreach (var adEvent in Enum.GetValues<AdUnitEvent>()) Callbacks[format].Event[adEvent] = null;
        }
    }

    void StartNetworks()
    {
        // All three components exist before the first InitSDK runs, so a GetModule call made
        // during start-up can already find Init_Base.
        Init_[] networks = [GameObject.Add<Init_Admob>(), GameObject.Add<Init_Applovin>(), GameObject.Add<Init_Base>()];
        foreach (var network in networks)
        {
            Log.Guard(() => network.InitSDK(Oxlo_Data, Callbacks));
            InitModules[network.adNetWork] = network;
        }
        // Set after the loop, so that GetModule never judges readiness by a half-filled
        // InitModules.
        _isComplateInitAllModule = true;
    }
}
