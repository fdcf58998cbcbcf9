namespace Emberhop.Services;

/// <summary>
/// One ad of a unit, from its request to its end. Each load is answered by one notice, unless the object is destroyed first.
/// </summary>
public abstract class AdObject(AdKind kind, string unitId)
{
    public event Action<AdNotice>? Notified;

    public AdKind Kind => kind;

    public string UnitId => unitId;

    /// <summary>What goes to the network with each request.</summary>
    public Dictionary<string, object> Extras { get; init; } = [];

    /// <summary>Null until a load succeeds.</summary>
    public HouseAd? Content { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Where the ad came from.</summary>
    public string Source => Extras.Values.OfType<Bid>().Any() ? "House bids" : "House";

    /// <summary>What an impression pays.</summary>
    public AdValue Value => new(kind switch
    {
        AdKind.Rewarded => 18_500,
        AdKind.Interstitial => 9_200,
        AdKind.AppOpen => 6_400,
        AdKind.Native => 2_100,
        AdKind.Rectangle => 1_300,
        _ => 450,
    }, "USD");

    public AdInfo Info => new(unitId, kind.ToString().ToUpperInvariant(), Source, Value.Amount);

    /// <summary>Whether the ad that the last load brought has had its impression.</summary>
    protected bool WasSeen { get; private set; }

    public void Load() => AdServer.Request(this, (content, error) =>
    {
        if (IsDestroyed) return;
        if (content is null)
        {
            Notify(AdSignal.LoadFailed, error);
            return;
        }
        (Content, WasSeen) = (content, false);
        Notify(AdSignal.Loaded);
        OnLoaded();
    });

    public virtual void Destroy() => (IsDestroyed, Content) = (true, null);

    /// <summary>Tells the subscribers, on the caller's thread.</summary>
    public void Notify(AdSignal signal, AdError? error = null) => Notified?.Invoke(new(this, signal, error));

    /// <summary>Runs once the subscribers have heard of the load.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>A loaded ad pays once, however often it is seen.</summary>
    protected void CountImpression()
    {
        if (WasSeen) return;
        WasSeen = true;
        Notify(AdSignal.Impression);
        Notify(AdSignal.Paid);
    }
}
