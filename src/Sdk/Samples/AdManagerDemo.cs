using Oxlo;

namespace Emberhop.Sdk;

/// <summary>A sample of how a game drives the SDK's ads.</summary>
public sealed class AdManagerDemo : Singleton<AdManagerDemo>
{
    static AdBridge Ads => AdBridge.Instant;

    public void ShowMRECs(int ID = 0) => Ads.ShowAd(AD_TYPE.MRecs, ID);

    public void HideMRECs(int ID = 0) => Ads.HideAd(AD_TYPE.MRecs, ID);

    public void ShowBanner(int ID = 0) => Ads.ShowAd(AD_TYPE.Banner, ID);

    public void HideBanner(int ID = 0) => Ads.HideAd(AD_TYPE.Banner, ID);

    public void ShowInterstitial(Action<int, AdUnitState>? callback = null, bool showNoAds = false, int ID = 0, string? placement = null)
    {
        if (showNoAds && !IntersIsLoaded(ID)) SdkLog.Info(" ==> implement here, show popup for example!");
        Ads.ShowAd(AD_TYPE.Inter, ID, callback, false, placement);
    }

    public void ShowRewardVideo(Action<int, AdUnitState>? callback = null, bool showNoAds = false, int ID = 0, string? placement = null) =>
        Ads.ShowAd(AD_TYPE.Reward, ID, callback, showNoAds, placement);

    public void ShowAoa(Action<int, AdUnitState>? callback = null, int ID = 0) => Ads.ShowAd(AD_TYPE.Aoa, ID, callback);

    public void ShowNative(int ID) => Ads.ShowAd(AD_TYPE.Native, ID);

    public void HideNativeAsync(int ID) => Ads.HideAd(AD_TYPE.Native, ID);

    public bool IntersIsLoaded(int ID = 0) => Ads.IsAdLoaded(AD_TYPE.Inter, ID);

    public bool RewardIsLoaded(int ID = 0) => Ads.IsAdLoaded(AD_TYPE.Reward, ID);

    public bool AoaIsLoaded(int ID = 0) => Ads.IsAdLoaded(AD_TYPE.Aoa, ID);

    public bool NativeAdLoaded(int ID) => Ads.IsAdLoaded(AD_TYPE.Native, ID);

    public void OnAdLoad(AD_TYPE format, object?[] datas) => FireBaseBridge.Instant.LogEventWithOneParam($"ad_{format}_load");

    public void OnAdShow(AD_TYPE format, object?[] datas) => FireBaseBridge.Instant.LogEventWithOneParam($"ad_{format}_show");

    public void OnAdClick(AD_TYPE format, object?[] datas) => FireBaseBridge.Instant.LogEventWithOneParam($"ad_{format}_click");

    public void OnAdFail(AD_TYPE format, object?[] datas) =>
        FireBaseBridge.Instant.LogEventWithParameterAsync($"ad_{format}_fail", new Dictionary<string, object> { ["errormsg"] = "" });

    protected override void OnFirstFrame() => GameObject.KeepAcrossScenes();
}
