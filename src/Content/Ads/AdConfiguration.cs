using Emberhop.Services;
using Oxlo;

namespace Emberhop.Content;

/// <summary>The SDK's configuration asset as shipped. Its ids and keys are placeholders that only the stand-in services see.</summary>
public static class AdConfiguration
{
    public static Oxlo_Data Make()
    {
        var data = new Oxlo_Data
        {
            AppFlyer_DevKey = "attribution-key",
            Facebook_AppID = "social-app",
            AmazonAppID = "bids-app",
            AmazonBannerID = "bids-banner",
            AmazonInterID = "bids-interstitial",
            AmazonRewarID = "bids-rewarded",
            AmazonMrecId = "bids-mrec",
            AppLovin_SDK_Key = "mediation-key",
            MEDIATION_NETWORK = AD_NETWORK.Max,
            IsMediationDebugger = App.Options.Dev,
            BannerPosition = BannerPosition.BottomCenter,
            MrecsPosition = BannerPosition.CenterRight,
            CollapsePosition = BannerPosition.BottomCenter,
        };
        foreach (var (key, value) in ShippedRemoteValues.Create()) data.FirebaseRemoteDatas[key] = value;

        data.AddUnits(AD_TYPE.Aoa, AD_NETWORK.Base, count: 2);
        data.AddUnits(AD_TYPE.Banner, AD_NETWORK.Base);
        data.AddUnits(AD_TYPE.Inter, AD_NETWORK.Base);
        data.AddUnits(AD_TYPE.Reward, AD_NETWORK.Base);
        data.AddUnits(AD_TYPE.Native, AD_NETWORK.Base, count: 8);
        data.AddUnits(AD_TYPE.MRecs, AD_NETWORK.Base);
        data.AddUnits(AD_TYPE.Collapse, AD_NETWORK.Base);
        data.AddUnits(AD_TYPE.NativeOverlay, AD_NETWORK.Base);
        return data;
    }

    static void AddUnits(this Oxlo_Data data, AD_TYPE format, AD_NETWORK network, int count = 1)
    {
        var units = data.adUnits[format].AdUnitDatas;
        for (int i = 0; i < count; i++) units.Add(new() { network = network, UnitId = $"{format}-{units.Count}".ToLowerInvariant() });
    }
}
