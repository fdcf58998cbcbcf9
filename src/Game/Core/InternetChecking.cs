using Emberhop.Services;

namespace Emberhop.Game;

/// <summary>Tells the HUDs in every fixed step whether the network is missing.</summary>
public sealed class InternetChecking : Component
{
    static readonly EventData missing = new(boolValue: true), present = new();

    public static InternetChecking Instance => Published<InternetChecking>.Instance;

    protected override void OnWake()
    {
        Published<InternetChecking>.Set(this);
        GameObject.KeepAcrossScenes();
    }

    protected override void OnFixedStep() => Bus.Raise(EventName.EVENT_SHOW_NO_INTERNET, Device.IsNetworkReachable ? present : missing);
}
