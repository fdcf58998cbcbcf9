namespace Emberhop.Services;

/// <summary>Who decides which versions of the rich-media interface the bid service may offer.</summary>
public enum RichMediaPolicy { Automatic, Custom }

/// <summary>A slot to bid for. An interstitial has no <paramref name="Size"/>.</summary>
public sealed record BidRequest(string Slot, Vector2? Size = null, bool IsVideo = false);

public sealed record Bid(BidRequest Request);

/// <summary>The service that bids for an impression before the mediation network loads it.</summary>
public sealed class BidService
{
    static readonly PerLaunch<BidService> current = new(() => new());

    public static BidService Current => current.Value;

    public bool IsInitialized { get; private set; }

    public bool Logging { get; set; }

    public bool UsesLocation { get; set; }

    public RichMediaPolicy RichMediaPolicy { get; set; }

    public IReadOnlyList<string> RichMediaVersions { get; set; } = [];

    /// <exception cref="ArgumentException">There is no app id.</exception>
    public void Initialize(string appId)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appId);
        IsInitialized = true;
    }

    /// <summary>Calls exactly one of the two, after the latency.</summary>
    public void Request(BidRequest request, Action<Bid> succeeded, Action<AdError> failed) => StandIns.Answer(() =>
    {
        if (!Device.IsNetworkReachable) failed(AdError.NoNetwork);
        else if (!IsInitialized || request.Slot == "") failed(AdError.NoFill);
        else succeeded(new(request));
    });

    public override string ToString() => IsInitialized
        ? $"Bids: logging {Logging}, location {UsesLocation}, {RichMediaPolicy} {string.Join("/", RichMediaVersions)}"
        : "Bids: off";
}
