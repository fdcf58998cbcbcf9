using Oxlo;

namespace Emberhop.Content;

/// <summary>The services that the first scene brings, and that then live as long as the app. They wake in this order.</summary>
public static class PersistentServices
{
    public static void AddTo(GameObject scene)
    {
        scene.Child("DataManager").Add(new DataManager { MapData = MapCatalogue.Make(), SkinData = ItemCatalogue.Make() });
        SoundBank.Build().Transform.SetParent(scene.Transform);
        SdkServices.AddTo(scene);
        scene.Child("AdsController").Add<AdsController>();
        scene.Child("TimerSet").Add<TimerSet>();
        scene.Child("InternetChecking").Add<InternetChecking>();
        scene.Child("DailyMissionManager").Add(new DailyMissionManager { Data = MissionCatalogue.Daily() });
        scene.Child("HalloweenMissionManager").Add(new HalloweenMissionManager { Data = MissionCatalogue.Halloween() });
    }
}
