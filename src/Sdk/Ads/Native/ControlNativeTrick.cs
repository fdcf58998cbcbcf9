using Oxlo.Ad.Native;

namespace Oxlo;

/// <summary>Would put native ads over the whole screen by chance. Its routine is deliberately never started.</summary>
public sealed class ControlNativeTrick : Component
{
    const double DelaySeconds = 2;

    public IEnumerator<Wait> waitConfigTrickRate()
    {
        var ads = AdBridge.Instant;
        yield return Wait.Until(() => FireBaseBridge.Instant.isFetchDOne && ads.isInitDone());
        yield return Wait.Seconds(DelaySeconds);
        foreach (var (ID, unit) in ads.Oxlo_Data.UnitsOf(AD_TYPE.Native).Index())
        {
            if (unit.Prefab?.Draft().Find<AdNativeObject_UI>() is null) continue;
            if (Math.Max(Chance.Below(100), Chance.Below(100)) < ads.Oxlo_Data.NativeTrickRate) ads.ShowAd(ads.Transform, ID);
        }
    }
}
