namespace Emberhop.Services;

/// <summary>Banners or rectangles by unit id. A unit has one band, which every load refills.</summary>
public sealed class MediatedBands(AdKind kind) : MediatedAds
{
    const double RefreshSeconds = 30;

    readonly Dictionary<string, BandAd> bands = [];
    readonly Dictionary<string, Scheduled> refreshes = [];

    /// <summary>The unit's band, which is made on first use.</summary>
    public BandAd this[string unitId] => bands.GetValueOrDefault(unitId) ?? (bands[unitId] = NewBand(unitId));

    public override void Load(string unitId) => this[unitId].Load();

    /// <summary>While on, a band that is on screen is reloaded now and then.</summary>
    public void SetAutoRefresh(string unitId, bool on)
    {
        if (refreshes.Remove(unitId, out var running)) running.Stop();
        if (!on) return;
        refreshes[unitId] = StandIns.Host.Every(Wait.RealSeconds(RefreshSeconds), () =>
        {
            if (this[unitId].IsOnScreen) Load(unitId);
        });
    }

    BandAd NewBand(string unitId)
    {
        var band = new BandAd(kind, unitId) { Extras = ExtrasOf(unitId) };
        band.Notified += Forward;
        return band;
    }
}
