using Oxlo;

namespace Emberhop.Sdk;

/// <summary>Whenever it is enabled, fills its own object with a native unit as soon as that has loaded.</summary>
public sealed class NativeAdObjectsCtrl : Component
{
    /// <summary>The unit; below 0, none.</summary>
    public int ID = -1;

    /// <summary>The unit whose template to use; below 0, the unit's own.</summary>
    public int idPrefab = -1;

    protected override void OnEnable()
    {
        if (ID >= 0) StartRoutine(ShowWhenLoaded());
    }

    IEnumerator<Wait> ShowWhenLoaded()
    {
        yield return Wait.Until(() => AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, ID));
        AdBridge.Instant.ShowAd(Transform, ID, idPrefab);
    }
}
