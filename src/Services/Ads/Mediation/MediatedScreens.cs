namespace Emberhop.Services;

/// <summary>Full-screen ads by unit id. A unit keeps the ad that loaded last until it is shown.</summary>
public sealed class MediatedScreens(AdKind kind) : MediatedAds
{
    readonly Dictionary<string, FullScreenAd> ready = [];

    public override void Load(string unitId) => NewAd(unitId).Load();

    public bool IsReady(string unitId) => ready.ContainsKey(unitId);

    public void Show(string unitId) => (ready.Remove(unitId, out var ad) ? ad : NewAd(unitId)).Show();

    FullScreenAd NewAd(string unitId)
    {
        var ad = new FullScreenAd(kind, unitId) { Extras = ExtrasOf(unitId) };
        ad.Notified += notice =>
        {
            if (notice.Signal == AdSignal.Loaded) ready[unitId] = ad;
            Forward(notice);
        };
        return ad;
    }
}
