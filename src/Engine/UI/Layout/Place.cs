/*
 * Holds what UiRect needs to work out a rectangle: its size is the parent's times the span between
 * the anchors, plus SizeDelta, and its pivot lies at Position from the anchors. The factories
 * choose anchors and pivot and leave Position at zero. At, Inset and Pivoted return changed
 * copies, so they can be chained before any parent is known.
 */
namespace Emberhop.Engine;

/// <summary>Where a rectangle sits in its parent: <c>Place.TopRight(96, 96).At(-24, -24)</c>, <c>Place.Fill.Inset(12)</c>.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    public static Place Fill => Between(0, 0, 1, 1);

    public static Place Center(float width, float height) => Pinned(new(0.5f, 0.5f), width, height);

    public static Place Top(float width, float height) => Pinned(new(0.5f, 1), width, height);

    public static Place Bottom(float width, float height) => Pinned(new(0.5f, 0), width, height);

    public static Place Left(float width, float height) => Pinned(new(0, 0.5f), width, height);

    public static Place Right(float width, float height) => Pinned(new(1, 0.5f), width, height);

    public static Place TopLeft(float width, float height) => Pinned(new(0, 1), width, height);

    public static Place TopRight(float width, float height) => Pinned(new(1, 1), width, height);

    public static Place BottomLeft(float width, float height) => Pinned(new(0, 0), width, height);

    public static Place BottomRight(float width, float height) => Pinned(new(1, 0), width, height);

    public static Place TopBand(float height) => Across(1, height);

    public static Place MiddleBand(float height) => Across(0.5f, height);

    public static Place BottomBand(float height) => Across(0, height);

    public static Place LeftBand(float width) => Upright(0, width);

    public static Place RightBand(float width) => Upright(1, width);

    /// <summary>Stretched between fractions of the parent.</summary>
    public static Place Between(float minX, float minY, float maxX, float maxY) =>
        new(new(minX, minY), new(maxX, maxY), new(0.5f), Vector2.Zero, Vector2.Zero);

    /// <summary>Moved right by <paramref name="x"/> and up by <paramref name="y"/>.</summary>
    public Place At(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    public Place Inset(float all) => Inset(all, all);

    public Place Inset(float x, float y) => Inset(x, y, x, y);

    public Place Inset(float left, float top, float right, float bottom)
    {
        var lost = new Vector2(left + right, top + bottom);
        // Position places the pivot, so it moves by the inset less the pivot's share of the lost
        // size. TopRight(96, 96).Inset(12) loses 24 on each axis, which gives Position 12 - 24 =
        // -12 and SizeDelta 72.
        return this with { Position = Position + new Vector2(left, bottom) - lost * Pivot, SizeDelta = SizeDelta - lost };
    }

    /// <summary>The same rectangle, but turning and scaling about another point of it.</summary>
    public Place Pivoted(float x, float y) =>
        this with { Pivot = new(x, y), Position = Position + (new Vector2(x, y) - Pivot) * SizeDelta };

    /// <summary>
    /// One point serves as both anchors and as the pivot, so the rectangle lies against that edge
    /// or corner from within: with (1, 1) its top right corner meets the parent's. Equal anchors
    /// keep the size independent of the parent.
    /// </summary>
    static Place Pinned(Vector2 anchor, float width, float height) => new(anchor, anchor, anchor, Vector2.Zero, new(width, height));

    /// <summary>
    /// The anchors span the parent's width, so a SizeDelta of zero there means just as wide. The
    /// pivot shares the anchors' height, so a band at 1 hangs down from the top edge.
    /// </summary>
    static Place Across(float y, float height) => new(new(0, y), new(1, y), new(0.5f, y), Vector2.Zero, new(0, height));

    static Place Upright(float x, float width) => new(new(x, 0), new(x, 1), new(x, 0.5f), Vector2.Zero, new(width, 0));
}
