namespace Emberhop.Services;

/// <summary>What all the stand-in services share in one launch: their settings, and a clock that outlives scenes.</summary>
public static class StandIns
{
    sealed class Clock : Component;

    static readonly PerLaunch<ServiceSettings> settings = new(() => ServiceSettings.Shipped);
    static readonly PerLaunch<Clock?> clock = new();

    /// <summary>The shipped settings, unless others are set after the launch.</summary>
    public static ServiceSettings Settings
    {
        get => settings.Value;
        set => settings.Value = value;
    }

    /// <summary>The persistent owner of the services' waits and views.</summary>
    public static Component Host => clock.Value ??= Scenes.PersistentRoot.Child("Services").Add<Clock>();

    /// <summary>Answers a request on the main loop, once the latency has passed in real time.</summary>
    public static void Answer(Action answer) => Host.AfterReal(Settings.Ads.Latency, answer);
}
