namespace Oxlo;

/// <summary>
/// What the modules of both networks share. A notice is logged, and then handled by the method named after it; by default that
/// raises its event, passes its state and retries a failed load. Notices may come from any thread, but are handled on the main loop.
/// </summary>
public abstract class NetworkAdModule : AdUnitModule
{
    protected const string Prefix = CONSTANT.Prefix;

    const int LongestBackOff = 6;

    /// <summary>Each unit's failed loads since its last successful one.</summary>
    protected abstract Dictionary<int, int> Failures { get; }

    protected bool KeepsTrying => Config.KeepTryReload.GetValueOrDefault(_adFomart);

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        int[] units = [.. _unitIDs.Index().Where(unit => unitIDs.Contains(unit.Item)).Select(unit => unit.Index)];
        foreach (int ID in units) Failures[ID] = 0;
        Start(units);
        return this;
    }

    /// <summary>Gets the module's own units going.</summary>
    protected virtual void Start(int[] units) => Array.ForEach(units, Load);

    /// <summary>The log line for a notice, if it has one. Failures are logged as errors.</summary>
    protected abstract string? LineFor(int ID, AdNotice notice);

    /// <summary>What stands for the ad in the module's events.</summary>
    protected virtual object? Describe(AdObject ad) => null;

    protected virtual void OnLoaded(int ID, AdObject ad)
    {
        Announce(AdUnitEvent.OnLoaded, ID, Describe(ad));
        Failures[ID] = 0;
    }

    protected virtual void OnLoadFailed(int ID, AdObject ad, AdError error)
    {
        Announce(AdUnitEvent.OnLoadFailed, ID, error.Message);
        Retry(ID);
    }

    protected virtual void OnOpened(int ID, AdObject ad) { }

    protected virtual void OnDisplayFailed(int ID, AdError error) { }

    protected virtual void OnImpression(int ID) { }

    protected virtual void OnPaid(int ID, AdObject ad)
    {
        bool isMediated = _moduleSDK.adNetWork == AD_NETWORK.Max;
        Announce(AdUnitEvent.OnPaid, ID, isMediated ? ad.Info : ad.Value);
        if (isMediated) TrackingDefault.CheckMaxRev(ad.Info);
        else TrackingDefault.CheckAdMobRev(ad.Value);
    }

    protected virtual void OnClicked(int ID, AdObject ad) => Report(AdUnitEvent.OnClick, AdUnitState.Click, ID, Describe(ad));

    protected virtual void OnRewarded(int ID) { }

    protected virtual void OnClosed(int ID, AdObject ad) { }

    protected virtual void Retry(int ID) => ReloadAfter(CountFailure(ID), ID);

    /// <summary>The seconds to wait after that many failures in a row: 1, 2, 4 and so on up to 64.</summary>
    protected virtual double BackOff(int failures) => Math.Pow(2, Math.Min(LongestBackOff, failures));

    /// <summary>Answers how long to wait before the next try.</summary>
    protected double CountFailure(int ID) => BackOff(++Failures[ID]);

    /// <summary>In game time, so that a reload stands still during a pause.</summary>
    protected Scheduled ReloadAfter(double seconds, int ID) => After(seconds, () => Load(ID));

    /// <summary>The unit's capping length in seconds, if the front door has one.</summary>
    protected float? CappingOf(int ID) => _moduleSDK.AdManager.CappingTimes.GetValueOrDefault(_adFomart)?.GetValueOrDefault(ID)?.Invoke();

    /// <summary>Raises an event with the usual data: unit id, payload, placement.</summary>
    protected void Announce(AdUnitEvent adEvent, int ID, object? payload = null) => Raise(adEvent, _unitIDs[ID], payload, _placement);

    /// <summary>Raises an event, and then passes the state that goes with it.</summary>
    protected void Report(AdUnitEvent adEvent, AdUnitState state, int ID, object? payload = null)
    {
        Announce(adEvent, ID, payload);
        InvokeCallback(ID, state);
    }

    /// <summary>Books all that the ad will tell to one unit, also once another ad has replaced it.</summary>
    protected T Watch<T>(int ID, T ad) where T : AdObject
    {
        ad.Notified += notice => EngineMainThread.wkr.Run(() => Handle(ID, notice));
        return ad;
    }

    protected void Watch(MediatedAds ads) =>
        ads.Notified += notice => EngineMainThread.wkr.Run(() => Handle(_unitIDs.IndexOf(notice.Ad.UnitId), notice));

    void Handle(int ID, AdNotice notice)
    {
        var (ad, signal, error) = notice;
        if (LineFor(ID, notice) is { } line)
        {
            if (error is null) Log.Info(line);
            else Log.Error(line);
        }

        switch (signal)
        {
            case AdSignal.Loaded: OnLoaded(ID, ad); break;
            case AdSignal.LoadFailed: OnLoadFailed(ID, ad, error!); break;
            case AdSignal.Opened: OnOpened(ID, ad); break;
            case AdSignal.DisplayFailed: OnDisplayFailed(ID, error!); break;
            case AdSignal.Impression: OnImpression(ID); break;
            case AdSignal.Paid: OnPaid(ID, ad); break;
            case AdSignal.Clicked: OnClicked(ID, ad); break;
            case AdSignal.Rewarded: OnRewarded(ID); break;
            case AdSignal.Closed: OnClosed(ID, ad); break;
        }
    }
}
