/*
 * Builds the ad SDK's settings in three steps: fixed fields, then the shipped remote values, then
 * the ad units of each format. AddUnit numbers a unit by its place in the format's list, so the
 * order of the calls decides the ids. For native ads that place is also the number the slots ask
 * for, so it must agree with AdSlots and NativeTemplateOf.
 */
using Emberhop.Services;
using Oxlo;

namespace Emberhop.Content;

/// <summary>The SDK's configuration asset as shipped. Its ids and keys are placeholders that only the stand-in services see.</summary>
public static class AdConfiguration
{
    /// <summary>
    /// Gives units 0 to 9. AdSlots asks for numbers up to 9, so a lower count would leave a slot
    /// without its unit.
    /// </summary>
    const int NativeUnits = 10;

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
            MrecsPosition = BannerPosition.Custom,
            CollapsePosition = BannerPosition.BottomCenter,
        };
        foreach (var (key, value) in ShippedRemoteValues.Create()) data.FirebaseRemoteDatas[key] = value;

        data.AddUnit(AD_TYPE.Aoa, AD_NETWORK.Admob);
        data.AddUnit(AD_TYPE.Aoa, AD_NETWORK.Max);
        data.AddUnit(AD_TYPE.Banner, AD_NETWORK.Max);
        data.AddUnit(AD_TYPE.Inter, AD_NETWORK.Admob);
        data.AddUnit(AD_TYPE.Reward, AD_NETWORK.Max);
        data.AddUnit(AD_TYPE.MRecs, AD_NETWORK.Admob).Position = new(87, 50);
        data.AddUnit(AD_TYPE.Collapse, AD_NETWORK.Admob);
        data.AddUnit(AD_TYPE.NativeOverlay, AD_NETWORK.Admob);
        for (int unit = 0; unit < NativeUnits; unit++) data.AddUnit(AD_TYPE.Native, AD_NETWORK.Admob).Prefab = NativeTemplateOf(unit);
        return data;
    }

    /// <summary>The mode panel shows unit 0 and the shop 4 and 5; the popups have the others, in the default template.</summary>
    static Template? NativeTemplateOf(int unit) => unit switch
    {
        0 => NativeAdViews.Strip,
        4 or 5 => NativeAdViews.Cell,
        _ => null,
    };

    static AdUnitData AddUnit(this Oxlo_Data data, AD_TYPE format, AD_NETWORK network)
    {
        // The format must already have an entry, since it is looked up and not created.
        var units = data.adUnits[format].AdUnitDatas;
        // Count is read before the unit is added, so the first native unit is native-0 and the
        // tenth native-9.
        units.Add(new() { network = network, UnitId = $"{format}-{units.Count}".ToLowerInvariant() });
        return units[^1];
    }
}
