/*
 * Drives one ad network from start-up to showing ads. InitSDK stores the configuration and the
 * event table, the subclass starts its network, and onSDKInitDone then by default queues a
 * main-thread job for each format that has units and a module class. Each job builds a module and
 * puts it in the table that Show, Hide, Load and IsAdLoaded look up by format. Show polls until
 * start-up is done; the other three do not wait, and log a missing module.
 */
namespace Oxlo;

/// <summary>One ad network: initialises it, makes a module for each format that has units on it, and routes requests to them.</summary>
public abstract class Init_(AD_NETWORK network) : Component
{
    protected readonly DictUnitModule _adUnitModules = [];
    protected readonly AD_NETWORK _adNetWork = network;
    /// <summary>
    /// Volatile because the network may report from another thread while Show polls. It turns true
    /// once the module jobs are queued, which may be before they have run.
    /// </summary>
    protected volatile bool _isInitDone;

    DictUnitCallback _listCallbacks = [];
    Oxlo_Data _Oxlo_Data = null!;
    /// <summary>
    /// One flag for all formats, so a Hide of one format also ends the waits for the others.
    /// </summary>
    volatile bool _isCallingShow;

    public DictUnitModule AdUnitModule => _adUnitModules;

    public AdBridge AdManager => AdBridge.Instant;

    public Oxlo_Data Oxlo_Data => _Oxlo_Data;

    public AD_NETWORK adNetWork => _adNetWork;

    public virtual bool isInitDone() => _isInitDone;

    /// <summary>A subclass runs this first, starts its network, and calls <see cref="onSDKInitDone"/> when that is up.</summary>
    public virtual Init_ InitSDK(Oxlo_Data data, DictUnitCallback callbacks)
    {
        // Cleared before a subclass starts its network: Init_Base completes synchronously, and
        // clearing later would undo its result.
        _isInitDone = false;
        _Oxlo_Data = data;
        _listCallbacks = callbacks;
        SdkLog.Info($"AdnetWork {adNetWork} init!");
        return this;
    }

    public abstract void ShowAdDebugger();

    public virtual async void ShowAsync(AD_TYPE adFomart, Action<int, AdUnitState>? callback = null, int ID = 0, string? placement = null)
    {
        // Must precede Show, whose wait loop returns at its first check while this is false.
        _isCallingShow = true;
        await Show(adFomart, callback, ID, placement);
    }

    /// <summary>Waits for the network first; a <see cref="Hide"/> in the meantime drops the request without a callback.</summary>
    public async Task<Init_> Show(AD_TYPE adFomart, Action<int, AdUnitState>? callback = null, int ID = 0, string? placement = null)
    {
        while (!_isInitDone)
        {
            if (!_isCallingShow)
            {
                SdkLog.Info("==> this module not showed ad yet cause it still init! Now Hide was invoke show it must stop wait now");
                return this;
            }
            await Await(Polling.Interval);
        }

        if (ModuleFor(adFomart) is not { } module)
        {
            callback.Post(ID, AdUnitState.None);
            return this;
        }
        module.Show(ID, callback, placement);
        // Here datas holds the placement alone, at index 0. As module.Show returns nothing, the
        // event means that the request was passed on, not that an ad opened.
        return EventCallback(adFomart, AdUnitEvent.OnPreOpen, [placement]);
    }

    public virtual Init_ Hide(AD_TYPE adFomart, int ID)
    {
        _isCallingShow = false;
        ModuleFor(adFomart)?.Hide(ID);
        return this;
    }

    public virtual Init_ Load(AD_TYPE adFomart, int ID)
    {
        ModuleFor(adFomart)?.Load(ID);
        return this;
    }

    public virtual bool IsAdLoaded(AD_TYPE adFomart, int ID)
    {
        if (_adUnitModules.TryGetValue(adFomart, out var module)) return module.IsLoaded(ID);
        SdkLog.NotReady(
            $"adformat {adFomart} not exist, count: {_adUnitModules.Count}, it may casuse QuillonSDK still initing!, dont worry! ");
        return false;
    }

    /// <summary>Raises an ad event, as a job, to the handlers that the table holds when the job runs. Any thread may call it.</summary>
    public Init_ EventCallback(AD_TYPE adFomart, AdUnitEvent Event, object?[] datas)
    {
        SdkLog.Info($"==> try EventCallback of {adFomart} - event {Event} ");
        try
        {
            // A missing format, a missing event or a handler nulled by Unsubscribe ends the chain
            // quietly.
            EngineMainThread.wkr.AddJob(() =>
                _listCallbacks.GetValueOrDefault(adFomart)?.Event.GetValueOrDefault(Event)?.Invoke(adNetWork, datas));
        }
        catch (Exception exception)
        {
            SdkLog.Error($"==> Faild on invoke EventCallback of {adFomart} - event {Event} error: {exception}");
        }
        return this;
    }

    /// <summary>May run on any thread. The modules appear over the next few frames.</summary>
    protected virtual void onSDKInitDone()
    {
        SdkLog.Info($"AdnetWork {adNetWork} init done!");
        foreach (var format in Enum.GetValues<AD_TYPE>()) checkUnitInit(format);
        _isInitDone = true;
    }

    protected virtual void checkUnitInit(AD_TYPE format)
    {
        // The list holds this network's units only, but an ID still indexes the full list: with
        // units a (Max) and b (Admob), Admob gets [b] and b keeps ID 1.
        var unitIDs = Oxlo_Data.getAdUnitIds(format, adNetWork);
        if (unitIDs.Count == 0) return;

        string className = ModuleClassName(format, adNetWork);
        SdkLog.Info($" ==> Create ad unit {className}");
        if (FindModuleClass(format, adNetWork) is not { } moduleClass)
        {
            Log.Error($"Unit {format} not implement yet! Consider create class {className}");
            return;
        }

        EngineMainThread.wkr.AddJob(() =>
        {
            var module = CreateModule(moduleClass, format, unitIDs);
            SdkLog.Info($" ==> Add ad unit {className} of object {module.GameObject.Name}");
        });
    }

    /// <summary>
    /// The name is built from the enum value names, so renaming a value or a class breaks the
    /// match. Only this assembly is searched, and null means that it has no such class.
    /// </summary>
    protected static Type? FindModuleClass(AD_TYPE format, AD_NETWORK network) =>
        typeof(Init_).Assembly.GetType(ModuleClassName(format, network), throwOnError: false, ignoreCase: true);

    protected AdUnitModule CreateModule(Type moduleClass, AD_TYPE format, List<string> unitIDs)
    {
        var module = GameObject.Child($"{format}Module").Add((AdUnitModule)Activator.CreateInstance(moduleClass)!);
        // Stored only after Init returns, so a format whose Init throws gets no entry here.
        return _adUnitModules[format] = module.Init(this, format, unitIDs);
    }

    /// <summary>
    /// The table is shared with the other networks, so this drops their handlers too.
    /// </summary>
    protected override void OnDestroy() => _listCallbacks.Unsubscribe(Enum.GetValues<AdUnitEvent>());

    static string ModuleClassName(AD_TYPE format, AD_NETWORK network) => string.Format(CONSTANT.AdUnitClassName, format, network);

    AdUnitModule? ModuleFor(AD_TYPE format)
    {
        if (_adUnitModules.TryGetValue(format, out var module)) return module;
        SdkLog.NotReady($"{CONSTANT.Prefix}==> this module is {this} which not contain adformat {format}!!!Please check Getmodule() again");
        return null;
    }
}
