namespace Emberhop.Services;

/// <summary>The colours of a native overlay and of its call to action, whose size is in points.</summary>
public sealed record OverlayStyle(Color Background, Color ActionBackground, Color ActionText, float ActionFontSize);

/// <summary>The picture of a house ad, made from the template with one of these names. It outlives scenes.</summary>
public sealed class AdCard : Component
{
    public const string FullScreen = "Services/Ad/FullScreen";
    public const string Banner = "Services/Ad/Banner";
    public const string Rectangle = "Services/Ad/Rectangle";
    public const string Overlay = "Services/Ad/Overlay";

    const float DpPerPoint = AdSize.BaseDpi / 72;

    /// <summary>The whole ad, whose rectangle the network sets.</summary>
    public required Image Frame { get; init; }

    /// <summary>What takes the ad's colour.</summary>
    public required Image Ground { get; init; }

    public required Image Icon { get; init; }

    public required Label Headline { get; init; }

    public Label? Body { get; init; }

    /// <summary>A press on it is the ad's click.</summary>
    public required Button Link { get; init; }

    /// <summary>A label on an image of its own.</summary>
    public Label? CallToAction { get; init; }

    public Button? Close { get; init; }

    /// <summary>Null when there is no such template.</summary>
    internal static AdCard? Open(string template, AdObject ad)
    {
        var card = Assets.Load<Template>(template)?.Spawn(StandIns.Host).Get<AdCard>();
        card?.Fill(ad.Content!);
        card?.Link.OnClick(card, () => ad.Notify(AdSignal.Clicked));
        return card;
    }

    internal void Restyle(OverlayStyle style)
    {
        Ground.Color = style.Background;
        if (CallToAction is null) return;
        CallToAction.Color = style.ActionText;
        CallToAction.FontSize = style.ActionFontSize * DpPerPoint * AdSize.UiUnitsPerDp;
        CallToAction.FindInParents<Image>()?.Color = style.ActionBackground;
    }

    internal void Dismiss()
    {
        SetActive(false);
        GameObject.Destroy();
    }

    void Fill(HouseAd ad)
    {
        Ground.Color = ad.Color;
        Icon.Sprite = ad.Icon;
        Headline.Text = ad.Headline;
        Body?.Text = ad.Body;
        CallToAction?.Text = ad.CallToAction ?? "";
    }
}
