namespace Emberhop.Services;

/// <summary>What an ad says and shows. A text that it does not have is null.</summary>
public sealed record HouseAd(string Headline, string Body, Sprite Icon, Color Color)
{
    /// <summary>The asset, a list of these, that the networks serve in turn.</summary>
    public const string Catalogue = "Services/HouseAds";

    public IReadOnlyList<Sprite> Images { get; init; } = [];

    /// <summary>The logo that tells who served the ad.</summary>
    public Sprite? Mark { get; init; }

    public string? CallToAction { get; init; }

    public string? Advertiser { get; init; }

    public string? Price { get; init; }

    public string? Store { get; init; }
}
