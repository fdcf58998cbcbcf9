using Oxlo;

namespace Emberhop.Game.Tests;

/// <summary>Plays the home screen's reward panels.</summary>
public abstract class RewardsTest : HomeTest
{
    protected static UserData Profile => DataManager.Instance.userData;

    /// <summary>Arrives on the home screen with every rewarded ad earned at once.</summary>
    protected void Arrive()
    {
        GoHome();
        AdBridge.Instant.Oxlo_Data.NO_ADS = AdBridge.Instant.Oxlo_Data.NoReward = true;
    }

    protected void Relaunch(double hoursLater = 0)
    {
        Play("quit");
        Driver.MoveCalendar(TimeSpan.FromHours(hoursLater));
        Arrive();
    }

    protected void ReloadHome()
    {
        Scenes.Load(SceneName.Home);
        Play("wait 0.6");
    }

    /// <summary>Taps, and lets a panel open or an ad pass.</summary>
    protected void Press(string target) => Play($"tap {target}\nwait 0.6");

    protected void PressKey(Key key) => Play($"hold {key} 0.1\nwait 0.6");
}
