namespace Emberhop.Services;

public enum AdAnchor { TopLeft, Top, TopRight, Center, Left, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Ads are measured in density-independent pixels (dp).</summary>
public static class AdSize
{
    public const float BaseDpi = 160;

    public static Vector2 Banner => new(320, 50);

    public static Vector2 Rectangle => new(300, 250);

    /// <summary>A banner as wide as the screen.</summary>
    public static Vector2 Adaptive => Banner with { X = Screen.Width / Density };

    /// <summary>Pixels per dp.</summary>
    public static float Density => Screen.Dpi / BaseDpi;

    internal static float UiUnitsPerDp => Density / Screen.UiScale;
}

/// <summary>Where a band lies: at an anchor of the screen, moved right and down by <paramref name="Offset"/> dp.</summary>
public readonly record struct AdSpot(AdAnchor Anchor, Vector2 Offset = default)
{
    internal Place PlaceFor(Vector2 size)
    {
        Vector2 anchor = new(
            Anchor switch
            {
                AdAnchor.TopLeft or AdAnchor.Left or AdAnchor.BottomLeft => 0,
                AdAnchor.TopRight or AdAnchor.Right or AdAnchor.BottomRight => 1,
                _ => 0.5f,
            },
            Anchor switch
            {
                <= AdAnchor.TopRight => 1,
                >= AdAnchor.BottomLeft => 0,
                _ => 0.5f,
            });
        return new(anchor, anchor, anchor, Offset with { Y = -Offset.Y } * AdSize.UiUnitsPerDp, size * AdSize.UiUnitsPerDp);
    }
}
