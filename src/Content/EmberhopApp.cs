using Emberhop.Services;

namespace Emberhop.Content;

/// <summary>Puts the game together: its assets and scenes on a freshly launched engine.</summary>
public static class EmberhopApp
{
    /// <summary>Launches the app; its first scene is entered in the first tick.</summary>
    public static void Launch(LaunchOptions options, ServiceSettings? services = null)
    {
        App.Launch(options);
        StandIns.Settings = services ?? ServiceSettings.Shipped;
        AdAssets.Register();

        BotOutfit.RegisterModels();
        Pets.Register();

        Scenes.Register(SceneName.Loading, LoadingScene.Build);
        Scenes.Register(SceneName.Avalanche, AvalancheScene.Build);
        Scenes.Register(SceneName.Dash, DashScene.Build);
        Scenes.Register(SceneName.ColorRun, ColorRunScene.Build);
        Scenes.Register(SceneName.Map, MapScene.Build);
        Scenes.Register(SceneName.Home, HomeScene.Build);

        Scenes.Load(SceneName.Loading);
    }
}
