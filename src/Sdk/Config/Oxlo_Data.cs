namespace Oxlo;

public sealed class AdUnitData
{
    public AD_NETWORK network;
    public string UnitId = "";

    /// <summary>The view template of a native unit.</summary>
    public Template? Prefab;

    /// <summary>A banner's width factor.</summary>
    public Vector2 Size;

    /// <summary>A custom MREC position, in percent of the screen.</summary>
    public Vector2 Position;
}

public sealed class ListAdUnitData
{
    public List<AdUnitData> AdUnitDatas = [];
}

/// <summary>The SDK's configuration asset. A unit is named by its format and its index in that format's list, over all networks.</summary>
public sealed class Oxlo_Data
{
    public const string AssetName = "Oxlo_Data";

    public int NativeTrickRate;
    public string LinkGoogleSheet = "";
    public string NameGoogleSheet = "";
    public string AppFlyer_DevKey = "";
    public string Facebook_AppID = "";
    public string Facebook_ClientToken = "";
    public string ad_impression_key = "ad_impression";
    public bool IsMediationDebugger;
    public AD_NETWORK MEDIATION_NETWORK = AD_NETWORK.Base;
    public string AmazonAppID = "";
    public string AmazonBannerID = "";
    public string AmazonInterID = "";
    public string AmazonRewarID = "";
    public string AmazonMrecId = "";
    public string AppLovin_SDK_Key = "";
    public string IS_App_Key = "";
    public string Pangle_App_ID = "";
    public string Google_Android_AppID = "";
    public string Google_IOS_AppID = "";
    public DictionAdUnit adUnits = [];
    public Dictionary<AD_TYPE, bool> KeepTryReload = [];
    public BannerPosition BannerPosition = BannerPosition.CenterLeft;
    public BannerPosition MrecsPosition = BannerPosition.Centered;
    public BannerPosition CollapsePosition = BannerPosition.Centered;
    public bool BannerDefaultShow;
    public bool MrecsDefaultShow;
    public bool IsAdptiveBanner;

    /// <summary>The remote values: defaults at first, then overlaid by the stored cache and by the fetch.</summary>
    public DictRemoteData FirebaseRemoteDatas = [];

    public bool NO_ADS;

    /// <summary>With <see cref="NO_ADS"/>, rewards too are granted without an ad.</summary>
    public bool NoReward;

    public string Report = "";

    public Oxlo_Data()
    {
        foreach (var format in Enum.GetValues<AD_TYPE>())
        {
            adUnits[format] = new();
            KeepTryReload[format] = true;
        }
    }

    /// <summary>The one asset that every part of the SDK shares.</summary>
    internal static Oxlo_Data Shared =>
        Assets.Load<Oxlo_Data>(AssetName) ?? throw new InvalidOperationException($"There is no asset named \"{AssetName}\".");

    internal List<string> getAdUnitIds(AD_TYPE aD_TYPE, AD_NETWORK? adNetWork = null) =>
        [.. UnitsOf(aD_TYPE).Where(unit => adNetWork is null || unit.network == adNetWork).Select(unit => unit.UnitId)];

    internal AD_NETWORK getAdNetOfID(AD_TYPE adType, int ID) =>
        adUnits.TryGetValue(adType, out var units) ? units.AdUnitDatas[ID].network : AD_NETWORK.Base;

    internal AD_NETWORK getAdNetOfID(AD_TYPE adType, string ID) =>
        adUnits.GetValueOrDefault(adType)?.AdUnitDatas.Find(unit => unit.UnitId == ID)?.network ?? AD_NETWORK.Base;

    /// <summary>The format's units; a format without an entry is given an empty one.</summary>
    internal List<AdUnitData> UnitsOf(AD_TYPE format)
    {
        if (!adUnits.TryGetValue(format, out var units)) adUnits[format] = units = new();
        return units.AdUnitDatas;
    }
}
