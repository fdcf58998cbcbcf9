namespace Emberhop.Services;

public enum AdKind { AppOpen, Interstitial, Rewarded, Banner, Rectangle, Native }

/// <summary>What can happen to an ad. A band is <see cref="Opened"/> when it expands, and <see cref="Closed"/> when it collapses.</summary>
public enum AdSignal { Loaded, LoadFailed, Opened, DisplayFailed, Impression, Paid, Clicked, Rewarded, Closed }

/// <summary>A network's word about one ad. Only the two failures carry an <paramref name="Error"/>.</summary>
public sealed record AdNotice(AdObject Ad, AdSignal Signal, AdError? Error = null);

public sealed record AdError(int Code, string Name, string Message)
{
    public static AdError NoNetwork { get; } = new(1, nameof(NoNetwork), "The network can't be reached.");

    public static AdError NoFill { get; } = new(2, nameof(NoFill), "There is no ad to serve.");

    public static AdError NotReady { get; } = new(3, nameof(NotReady), "The ad is not loaded.");

    public static AdError NotDisplayed { get; } = new(4, nameof(NotDisplayed), "The ad could not be displayed.");

    public override string ToString() => $"{Name} ({Code}): {Message}";
}
