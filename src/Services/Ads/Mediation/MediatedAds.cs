namespace Emberhop.Services;

/// <summary>The mediation network's ads of one kind, over all their units.</summary>
public abstract class MediatedAds
{
    readonly Dictionary<string, Dictionary<string, object>> extras = [];

    public event Action<AdNotice>? Notified;

    /// <summary>Adds to what goes with the unit's requests.</summary>
    public void SetExtra(string unitId, string key, object value) => ExtrasOf(unitId)[key] = value;

    public abstract void Load(string unitId);

    protected Dictionary<string, object> ExtrasOf(string unitId) => extras.GetValueOrDefault(unitId) ?? (extras[unitId] = []);

    protected void Forward(AdNotice notice) => Notified?.Invoke(notice);
}
