/*
 * Takes the mode that comes with CHOOSE_MODE to its scene by one of two ways. AVALANCHE, DASH and
 * COLORRUN load a scene of their own straight from the switch. The other modes show the map panel
 * and wait for START_LOAD_LEVEL, which LoadingMap raises and LoadLevel answers by loading the map
 * scene.
 */
using Oxlo;

namespace Emberhop.Game;

// The way from a chosen mode into its scene.
public sealed partial class HomeManager
{
    static FireBaseBridge Analytics => FireBaseBridge.Instant;

    void OnChooseMode(EventData data)
    {
        // The cards stay up for a moment, and a second choice would get the map that is drawn for the first.
        this.StopListening(EventName.CHOOSE_MODE);
        AudioManager.Instance.PlaySound(AudioName.TapButton);
        // The mode is stored before a branch runs, because LoadLevel is called by a later event
        // and finds it only in Data.CurrentMode.
        switch (Data.CurrentMode = data.E_GameMode)
        {
            case GameMode.AVALANCHE:
                Analytics.LogEventWith("Minigame_Avalanche_mode", "level_id", PlayerData.CurrentAvalancheLevel);
                EnterMinigame(SceneName.Avalanche);
                break;
            case GameMode.DASH:
                Analytics.LogEventWithOneParam("Minigame_Dash_mode");
                EnterMinigame(SceneName.Dash);
                break;
            case GameMode.COLORRUN:
                Analytics.LogEventWithOneParam("Minigame_ColorRun_mode");
                EnterMinigame(SceneName.ColorRun);
                break;
            default:
                Analytics.LogEventWith("ChooseMap", "Map", data.E_GameMode.ToString());
                After(0.2, ShowMapStrip);
                break;
        }
    }

    static void EnterMinigame(string scene)
    {
        Data.ResetMapID();
        Scenes.Load(scene);
    }

    void ShowMapStrip()
    {
        _ModePanel.SetActive(false);
        mainPanel.SetActive(false);
        mapPanel.SetActive(true);
    }

    static void LoadLevel()
    {
        // ROCK is the one mode with an event name of its own here, as it takes the way through the
        // map strip.
        Analytics.LogEventWithOneParam(Data.CurrentMode == GameMode.ROCK ? "Minigame_Meteo_mode" : "btn_Startgame");
        Scenes.Load(SceneName.Map);
    }
}
