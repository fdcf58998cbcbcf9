namespace Emberhop.Game;

/// <summary>Vibrates the device while the player's vibration switch is on.</summary>
public sealed class VibrateManager : Singleton<VibrateManager>
{
    public void Vibrate(long timeVibrate)
    {
        if (DataManager.Instance.IsVibrationOn()) Vibrator.Vibrate(timeVibrate);
    }
}
