namespace Oxlo;

/// <summary>Sees to it that the attribution service is started with the configured developer key.</summary>
public sealed class AppFlyerBridge : Singleton<AppFlyerBridge>
{
    protected override void OnAwake()
    {
        GameObject.KeepAcrossScenes();
        if (Scenes.Find<AppsFlyerObjectScript>() is null) GameObject.Add<AppsFlyerObjectScript>().devKey = Oxlo_Data.Shared.AppFlyer_DevKey;
        AttributionService.StartRevenueConnector();
    }
}
