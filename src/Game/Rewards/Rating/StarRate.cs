namespace Emberhop.Game;

/// <summary>One star of the rate popup.</summary>
public sealed class StarRate : Component
{
    /// <summary>The rating that a press gives.</summary>
    public int index = 1;

    /// <summary>The lit star.</summary>
    public required GameObject starObject;
    public required Button button;
    public RateUsPanel? _popupRateUs;

    public event Action? OnClick;

    protected override void OnWake() => button.OnClick(this, () =>
    {
        _popupRateUs?.selectStarIndex = index;
        OnClick?.Invoke();
    });
}
