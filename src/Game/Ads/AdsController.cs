using Oxlo;

namespace Emberhop.Game;

/// <summary>The game's one entry to advertising: applies its own capping, and turns the SDK's states into plain callbacks.</summary>
public sealed class AdsController : Kroa.Singleton<AdsController>
{
    const string TimeOutGameKey = "TimeOutGame";
    const string TimeInterAdsKey = "TimeInterAds";
    const string OpenGameCountKey = "OpenGameCount";

    /// <summary>Switches off interstitials, and the app-open ad on return.</summary>
    public bool isRemoveAds;

    int openGameCount;
    int onPauseCount;
    DateTime timeCloseIntersAds;
    DateTime timeOutGame;
    int nativeCollapseCount;
    bool isShowNativeAOA;

    /// <summary>The launches before this one.</summary>
    public int OpenGameCount => openGameCount;

    /// <summary>Whether the home screen has offered its native app-open popup in this run.</summary>
    public bool isShowNativeAoa
    {
        get => isShowNativeAOA;
        set => isShowNativeAOA = value;
    }

    static AdBridge Sdk => AdBridge.Instant;

    /// <summary><paramref name="callback"/> runs exactly once: at once when no ad is due, or else when the ad ends or is refused.</summary>
    public void ShowInterstitial(Action? callback = null)
    {
        if (isRemoveAds || SecondsSince(timeCloseIntersAds) < FirebaseKeys.inter_ad_capping_time.Number)
        {
            callback?.Invoke();
            return;
        }

        Sdk.ShowAd(AD_TYPE.Inter, callback: (_, state) =>
        {
            if (state is AdUnitState.Closed or AdUnitState.None or AdUnitState.Interupt) RunOnce(ref callback);
            if (state == AdUnitState.Closed) RestartInterstitialClock();
        });
    }

    /// <summary><paramref name="callback"/> runs once if the reward is earned, and otherwise not at all.</summary>
    public void ShowRewarded(Action? callback, string placement = "") =>
        Sdk.ShowAd(AD_TYPE.Reward, isShowNoAd: true, placement: placement, callback: (_, state) =>
        {
            if (state == AdUnitState.Watched) RunOnce(ref callback);
            if (state == AdUnitState.Closed) RestartInterstitialClock();
        });

    /// <summary>The app-open ad after a long enough absence; <paramref name="callback"/> runs when it closes.</summary>
    public void ShowAOA(Action? callback = null)
    {
        if (!FirebaseKeys.open_ad_on_off.IsOn || isRemoveAds) return;
        if (SecondsSince(timeOutGame) < FirebaseKeys.open_ad_capping_time.Number) return;
        if (openGameCount == 0 && onPauseCount == 0) return;

        Sdk.ShowAd(AD_TYPE.Aoa, FirebaseKeys.AOA_MAX_On_Off.IsOn ? 1 : 0, (_, state) =>
        {
            if (state != AdUnitState.Closed) return;
            callback?.Invoke();
            timeOutGame = Calendar.Now;
        });
    }

    public void ShowBanner() => ShowWhenLoaded(AD_TYPE.Banner, 0, null);

    /// <summary>Shows the MREC once it has loaded; <paramref name="callback"/> runs when it opens.</summary>
    public void ShowMREC(int id = 0, Action? callback = null) => ShowWhenLoaded(AD_TYPE.MRecs, id, (_, state) =>
    {
        if (state == AdUnitState.Open) callback?.Invoke();
    });

    public void ShowNativeAds(int index, Transform parent) => Sdk.ShowAd(parent, index);

    public void HideNativeAds(int index) => Sdk.HideAd(AD_TYPE.Native, index);

    public void LoadNativeAds(int index) => Sdk.LoadAd(AD_TYPE.Native, index);

    public bool IsNativeAdsLoaded(int index) => Sdk.IsAdLoaded(AD_TYPE.Native, index);

    /// <summary>Counts a press of a native popup's close button, and reloads the unit every "native_load" presses.</summary>
    public void HandleLoadNativeCollapse(int nativeID)
    {
        float pressesPerLoad = (float)FirebaseKeys.native_load.Number;
        if (pressesPerLoad <= 0 || ++nativeCollapseCount < pressesPerLoad) return;
        ResetNativeCollapseCount();
        LoadNativeAds(nativeID);
        Log.Info($"native load success{nativeCollapseCount}");
    }

    public void ResetNativeCollapseCount() => nativeCollapseCount = 0;

    protected override void OnFirstFrame()
    {
        timeOutGame = Store.GetDate(TimeOutGameKey) ?? Calendar.Now;
        timeCloseIntersAds = Store.GetDate(TimeInterAdsKey) ?? Calendar.Now;
        openGameCount = Store.GetInt(OpenGameCountKey);
        Store.SetInt(OpenGameCountKey, openGameCount + 1);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            ShowAOA();
            return;
        }
        onPauseCount++;
        Store.SetDate(TimeOutGameKey, timeOutGame = Calendar.Now);
    }

    static double SecondsSince(DateTime moment) => (Calendar.Now - moment).TotalSeconds;

    static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    void RestartInterstitialClock() => Store.SetDate(TimeInterAdsKey, timeCloseIntersAds = Calendar.Now);

    void ShowWhenLoaded(AD_TYPE format, int id, Action<int, AdUnitState>? onState) =>
        After(Wait.Until(() => Sdk.IsAdLoaded(format, id)), () => Sdk.ShowAd(format, id, onState));
}
