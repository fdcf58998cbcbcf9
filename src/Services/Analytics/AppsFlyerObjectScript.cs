namespace Emberhop.Services;

/// <summary>Starts the attribution service on its first frame.</summary>
public sealed class AppsFlyerObjectScript : Component
{
    public string devKey = "";

    protected override void OnFirstFrame() => AttributionService.Start(devKey);
}
