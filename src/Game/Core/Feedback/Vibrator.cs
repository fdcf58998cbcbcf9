namespace Emberhop.Game;

/// <summary>A device's vibration motor.</summary>
public interface IVibratorService
{
    void Vibrate(long milliseconds);

    void Cancel();
}

/// <summary>Reaches the device's vibrator, whatever the player's vibration switch says.</summary>
public static class Vibrator
{
    static readonly PerLaunch<IVibratorService?> service = new();

    /// <summary>A desktop has none, and the calls then do nothing.</summary>
    public static IVibratorService? Service
    {
        get => service.Value;
        set => service.Value = value;
    }

    public static void Vibrate(long milliseconds) => Service?.Vibrate(milliseconds);

    public static void Vibrate(Vibration vibration) => Vibrate((long)vibration);

    public static void Cancel() => Service?.Cancel();

    public static bool IsAndroid() => true;
}
