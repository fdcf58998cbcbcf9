/*
 * Turns each child's index into a row and column and pins it there at CellSize, whatever its own
 * size; LayoutGroup first asks for the length, then passes in the start that follows from it.
 */
namespace Emberhop.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class Grid : LayoutGroup
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    private protected override Axis Along => Axis.Vertical;

    Vector2 Step => CellSize + new Vector2(Spacing);

    /// <summary>
    /// Rounds the rows up, so 7 children in 3 columns need 3, and leaves out the gap after the last
    /// row. Without children that would give minus the spacing, hence the floor of zero.
    /// </summary>
    private protected override float LengthOf(List<UiRect> children) =>
        MathF.Max(0, (children.Count + Columns - 1) / Columns * Step.Y - Spacing);

    private protected override void Arrange(List<UiRect> children, float start, Area area)
    {
        // Counts full columns even when there are fewer children, so a short row keeps to the left
        // cells.
        float left = StartOf(Columns * Step.X - Spacing, Across, CrossAlign, area);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            children[i].Pin(Axis.Horizontal, left + column * Step.X, CellSize.X);
            children[i].Pin(Axis.Vertical, start + row * Step.Y, CellSize.Y);
        }
    }
}
