/*
 * Loads native ads unit by unit and puts their content into views that are kept for reuse. Load
 * makes a new NativeAd the unit's latest request and drops the ad held so far; OnLoaded stores the
 * answer only if it belongs to that request, and from then on IsLoaded is true. CreateNativeAd
 * finds or spawns a view and fills it, Show reports the unit as open and may schedule its next
 * load, and Hide moves the views back under this module.
 */
using Oxlo.Ad.Native;

namespace Oxlo;

/// <summary>Loads native ads, and fills views with them that the front door then puts into the game's own screens.</summary>
public sealed class AdUnitModuleNative_Admob : NetworkAdModule, INativeViewSource
{
    public const string TemplateName = "AD/AdNative";

    const int MostRetries = 2;

    static readonly Vector3 parkingPlace = new(-10000);

    readonly Dictionary<int, NativeAd> _nativeAds = [];
    readonly Dictionary<int, int> _nativeRetryAttemps = [];

    /// <summary>Each unit's latest request; the answers to earlier ones are ignored.</summary>
    readonly Dictionary<int, NativeAd> _nativeADLoader = [];

    readonly DictNativeObject _nativeobjects = [];

    Template? nativeTemplate;
    Scheduled? refreshCapping;

    public DictNativeObject NativeObjects => _nativeobjects;

    protected override Dictionary<int, int> Failures => _nativeRetryAttemps;

    public override void Load(int ID = 0)
    {
        SdkLog.Info($"===>Start load Native {ID}_ {_unitIDs[ID]} <====");
        _nativeADLoader[ID] = Request(ID);
        // Until the new ad arrives, IsLoaded answers false and CreateNativeAd has nothing to fill
        // a view with.
        _nativeAds.Remove(ID);
        Announce(AdUnitEvent.OnLoad, ID);
    }

    /// <summary>Starts a load of the first unit with that id.</summary>
    public NativeAd RequestNativeAd(string AdID) => Request(_unitIDs.IndexOf(AdID));

    public override bool IsLoaded(int ID = 0) => _nativeAds.ContainsKey(ID);

    public bool CreateNativeAd(int adNativeID, int prefabID)
    {
        SdkLog.Info($"===>set object native {adNativeID} <===");
        // The lookup comes first, so a unit without a loaded ad gets no view spawned for it. False
        // can also mean that an asset could not be registered.
        return _nativeAds.TryGetValue(adNativeID, out var ad) && NativeBinding.Fill(ViewOf(adNativeID, prefabID), ad);
    }

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (!AcceptShow(ID, callback, placement: null)) return;
        Announce(AdUnitEvent.OnPreOpen, ID);
        Report(AdUnitEvent.OnShowed, AdUnitState.Open, ID);
        // Only a cap above 0 schedules a reload; with none, or with 0, showing the unit starts no
        // further load.
        if (CappingOf(ID) is > 0 and var seconds) refreshCapping = ReloadAfter(seconds, ID);
    }

    /// <summary>Parks the unit's views out of sight, still active and filled.</summary>
    public override void Hide(int ID = 0)
    {
        if (!NativeObjects.TryGetValue(ID, out var views)) return;
        // A unit has one view for each template it was filled in, and a view may have been
        // destroyed with the screen it stood in, so those are passed over.
        foreach (var view in views.Values.Select(view => view.GameObject).Where(view => view.Exists()))
        {
            view.Transform.SetParent(Transform);
            view.Transform.Position = parkingPlace;
        }
        refreshCapping?.Stop();
    }

    protected override void Start(int[] units)
    {
        base.Start(units);
        GameObject.Add<ControlNativeTrick>();
    }

    protected override string? LineFor(int ID, AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => $"{Prefix}===> Native ad loaded.",
        AdSignal.LoadFailed => $"{Prefix}===> NativeAd {(IsLatest(ID, notice.Ad) ? ID : -1)} load Fail! error: {notice.Error!.Message}",
        AdSignal.Impression => $"{Prefix}===> Handle ad native impression! ",
        AdSignal.Clicked => $"{Prefix}===> Handle ad native clicked! ",
        AdSignal.Paid => $"{Prefix}===> Native ad paid. {_unitIDs[ID]} {notice.Ad.Value.Micros} Precise {notice.Ad.Value.CurrencyCode}",
        _ => null,
    };

    protected override void OnLoaded(int ID, AdObject ad)
    {
        if (!IsLatest(ID, ad))
        {
            // Nothing wrong: the loading screen asks for some units again while their first loads may still be under way.
            SdkLog.TraceError("Can not find Adloader");
            SdkLog.TraceError($"===> HandleAdLoaded cant find ID _{ad.UnitId}_ from sender");
            return;
        }
        _nativeAds[ID] = (NativeAd)ad;
        Raise(AdUnitEvent.OnLoaded, ID, null, _placement);
        // A load that succeeds gives the unit its full number of retries again.
        Failures[ID] = 0;
    }

    protected override void OnLoadFailed(int ID, AdObject ad, AdError error)
    {
        if (!IsLatest(ID, ad)) SdkLog.Error($"===> HandleAdFailedToLoad cant find ID _{ad.UnitId}_ from sender");
        else if (Failures[ID] < MostRetries)
        {
            Announce(AdUnitEvent.OnLoadFailed, ID);
            Retry(ID);
        }
    }

    protected override void OnClicked(int ID, AdObject ad)
    {
        InvokeCallback(ID, AdUnitState.Click);
        Announce(AdUnitEvent.OnClick, ID, payload: ID);
    }

    /// <summary>A native ad sends no revenue check.</summary>
    protected override void OnPaid(int ID, AdObject ad) => Announce(AdUnitEvent.OnPaid, ID, ad.Value);

    NativeAd Request(int ID)
    {
        // Watching starts before the load, so that no signal of the load goes unheard.
        var ad = Watch(ID, new NativeAd(_unitIDs[ID]));
        ad.Load();
        return ad;
    }

    /// <summary>
    /// Compares the ad objects and not their unit ids, because successive requests of one unit
    /// share the same id. A unit without a request has null here, which matches no ad.
    /// </summary>
    bool IsLatest(int ID, AdObject ad) => _nativeADLoader.GetValueOrDefault(ID) == ad;

    /// <summary>The unit's view in the template of unit <paramref name="prefabID"/>; made anew if it went with a scene.</summary>
    AdNativeObject ViewOf(int ID, int prefabID)
    {
        NativeObjects.TryAdd(ID, []);
        // Views are kept by unit and then by template: unit 0 filled in the templates of units 0
        // and 2 has two views. A destroyed one fails this test and is replaced below.
        if (NativeObjects[ID].GetValueOrDefault(prefabID) is AdNativeObject { IsDestroyed: false } kept) return kept;

        // A prefab configured for the unit comes first. The common template is loaded when first
        // needed and then kept.
        var template = Config.UnitsOf(_adFomart)[prefabID].Prefab ?? (nativeTemplate ??= Assets.Load<Template>(TemplateName))
            ?? throw new InvalidOperationException($"There is no template \"{TemplateName}\".");
        var view = template.Spawn(this).Get<AdNativeObject>();
        NativeObjects[ID][prefabID] = view;
        return view;
    }
}
