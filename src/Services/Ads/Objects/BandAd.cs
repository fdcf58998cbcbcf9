namespace Emberhop.Services;

/// <summary>An ad that lies over part of the screen while the game goes on. It is seen while it is both shown and loaded.</summary>
public sealed class BandAd(AdKind kind, string unitId) : AdObject(kind, unitId)
{
    /// <summary>With this key among its extras, each loaded ad opens large until the player collapses it.</summary>
    public const string CollapsibleKey = "collapsible";

    AdCard? card;
    bool isShown;

    /// <summary>In dp.</summary>
    public Vector2 Size { get; set; } = kind == AdKind.Rectangle ? AdSize.Rectangle : AdSize.Banner;

    public AdSpot Spot
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    /// <summary>What lies behind the card.</summary>
    public Color Background { get; set; } = Color.White.WithAlpha(0);

    /// <summary>The colours that a native overlay is drawn in.</summary>
    public OverlayStyle? Style { get; set; }

    public bool IsExpanded { get; private set; }

    public bool IsOnScreen => card is { GameObject.IsActive: true };

    string Template => Kind switch
    {
        AdKind.Native => AdCard.Overlay,
        _ when Kind == AdKind.Rectangle || IsExpanded => AdCard.Rectangle,
        _ => AdCard.Banner,
    };

    public void Show()
    {
        isShown = true;
        if (Content is null) return;
        bool isNew = !WasSeen;
        if (isNew)
        {
            IsExpanded = Extras.ContainsKey(CollapsibleKey);
            Draw();
        }
        card?.SetActive(true);
        Arrange();
        if (isNew && IsExpanded) Notify(AdSignal.Opened);
        CountImpression();
    }

    public void Hide()
    {
        isShown = false;
        card.OrNull()?.SetActive(false);
    }

    public override void Destroy()
    {
        base.Destroy();
        Erase();
    }

    protected override void OnLoaded()
    {
        if (isShown) Show();
    }

    void Draw()
    {
        Erase();
        card = AdCard.Open(Template, this);
        if (card is null) return;
        card.Frame.Color = Background;
        if (Style is not null) card.Restyle(Style);
        card.Close?.OnClick(card, Close).SetActive(IsExpanded || Kind == AdKind.Native);
        Arrange();
    }

    void Arrange() => card?.Frame.Rect.Place = Spot.PlaceFor(IsExpanded ? Size with { Y = AdSize.Rectangle.Y } : Size);

    void Erase()
    {
        card?.Dismiss();
        card = null;
    }

    void Close()
    {
        if (IsExpanded)
        {
            IsExpanded = false;
            Draw();
        }
        else Hide();
        Notify(AdSignal.Closed);
    }
}
