namespace Oxlo;

// The decision whether a show goes ahead, and the placing of native views.
public sealed partial class AdBridge
{
    /// <summary>Why a show was refused: the reason that analytics get, and the line for the log.</summary>
    sealed record Refusal(string Reason, string Line);

    static readonly AD_TYPE[] fullScreenFormats = [AD_TYPE.Inter, AD_TYPE.Aoa, AD_TYPE.Reward];

    INativeViewSource? NativeViews => GetModule(AD_NETWORK.Admob).AdUnitModule.GetValueOrDefault(AD_TYPE.Native) as INativeViewSource;

    /// <summary>
    /// Shows a unit if it may be shown. <paramref name="callback"/> gets <c>PreOpen</c> inside this call and then the module's states,
    /// or <c>None</c> in a later frame. <paramref name="isShowNoAd"/> tells the player when the unit is not loaded.
    /// </summary>
    /// <exception cref="IndexOutOfRangeException">The format has no unit with that index.</exception>
    public void ShowAd(AD_TYPE adType, int ID = 0, Action<int, AdUnitState>? callback = null, bool isShowNoAd = false,
        string? placement = null, bool ignoreCapping = false, bool allowDuplicate = false)
    {
        if (Oxlo_Data.NO_ADS && (Oxlo_Data.NoReward || adType != AD_TYPE.Reward))
        {
            PassWithoutAd(adType, ID, callback);
            return;
        }

        SdkLog.Info($"==> AdBridge Call Show Ad {adType}!");
        var network = GetModule(adType, ID);
        var refusal = (ignoreCapping ? null : RefuseIfCapped(adType, ID))
            ?? RefuseIfNotLoaded(network, adType, ID, isShowNoAd)
            ?? (allowDuplicate ? null : RefuseIfAnotherIsShowing(adType));
        if (refusal is not null)
        {
            SdkLog.Info(refusal.Line);
            callback.Post(ID, AdUnitState.None);
            network.EventCallback(adType, AdUnitEvent.OnShowFailed, [ID, refusal.Reason, placement]);
            return;
        }

        if (!ignoreCapping)
        {
            if (fullScreenFormats.Contains(adType)) callback += RestartClocksOnClose;
            else ResetCappingTime(ID, adType);
        }
        PassPreOpen(ID, callback);
        network.ShowAsync(adType, callback, ID, placement);
    }

    /// <summary>Shows a native unit over a part of <paramref name="parent"/>, in its own or another unit's view template.</summary>
    public void ShowAd(Transform parent, int ID = 0, int prefabID = -1, string placement = "unknow",
        float MinX = 0, float MinY = 0, float MaxX = 1, float MaxY = 1)
    {
        if (NativeViews is not { } views) return;
        int viewIndex = prefabID < 0 ? ID : prefabID;
        Log.TraceError($"{ID}--{viewIndex}");

        // A view that could be filled only in part is still shown.
        bool hasAd = views.CreateNativeAd(ID, viewIndex) || IsAdLoaded(AD_TYPE.Native, ID);
        if (hasAd && views.NativeObjects.GetValueOrDefault(ID)?.GetValueOrDefault(viewIndex) is { } view)
        {
            view.GameObject.SetActive(true);
            view.GameObject.Transform.SetParent(parent, keepWorldPose: true);
            view.Show(ID, MinX, MinY, MaxX, MaxY);
        }
        ShowAd(AD_TYPE.Native, ID, HideIfNotServed, placement: placement, ignoreCapping: true, allowDuplicate: true);
    }

    public DictNativeObject? getNativeObject() => NativeViews?.NativeObjects;

    /// <summary>The module whose full-screen ad is in the way of <paramref name="currentAdType"/>, if any.</summary>
    public AdUnitModule? IsAnyUnitShowing(AD_TYPE currentAdType)
    {
        if (currentAdType is AD_TYPE.Banner or AD_TYPE.MRecs) return null;
        var showing = InitModules.Values.SelectMany(network => network.AdUnitModule.Values).FirstOrDefault(module => module.IsUnitShowed);
        if (showing is not null) SdkLog.Info($"==> {showing.adFomart} is showing now!");
        return showing;
    }

    static void PassWithoutAd(AD_TYPE adType, int ID, Action<int, AdUnitState>? callback)
    {
        SdkLog.Info($"==> Cheat ad {adType}!");
        callback.Post(ID, AdUnitState.Open);
        callback.Post(ID, AdUnitState.Closed);
        callback.Post(ID, AdUnitState.Watched);
    }

    Refusal? RefuseIfCapped(AD_TYPE adType, int ID) => checkCappingTime(out float timeRemain, adType, ID)
        ? null
        : new("Capping_time", FormattableString.Invariant($"==> {adType} still capping time in {timeRemain} seconds!"));

    Refusal? RefuseIfNotLoaded(Init_ network, AD_TYPE adType, int ID, bool isShowNoAd)
    {
        if (adType == AD_TYPE.Banner || network.IsAdLoaded(adType, ID)) return null;
        if (isShowNoAd) notice.Get()?.SetActive(true);
        return new("AD_not_ready", $"==> Ad {adType}_{network.adNetWork} not loaded yet !");
    }

    Refusal? RefuseIfAnotherIsShowing(AD_TYPE adType) => IsAnyUnitShowing(adType) is { } showing
        ? new("Another_AD_showing", $"==> Other ad {showing.adFomart} showing, skip this {adType} !")
        : null;

    static void PassPreOpen(int ID, Action<int, AdUnitState>? callback)
    {
        try
        {
            callback?.Invoke(ID, AdUnitState.PreOpen);
        }
        catch (Exception exception)
        {
            Log.Error("Error on invoke PreOpen: " + exception);
        }
    }

    void RestartClocksOnClose(int _, AdUnitState state)
    {
        if (state == AdUnitState.Closed) ResetCappingTime(fullScreenFormats);
    }

    void HideIfNotServed(int ID, AdUnitState state)
    {
        if (state is AdUnitState.Interupt or AdUnitState.None) HideAd(AD_TYPE.Native, ID);
    }
}
