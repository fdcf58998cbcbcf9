/*
 * Adds up the children's lengths and gaps, then walks along them, pinning each where the last one
 * ended. Row and Column differ only in the axis they give, and the base class finds the start from
 * the total length.
 */
namespace Emberhop.Engine;

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineGroup : LayoutGroup
{
    /// <summary>
    /// Measure also stores each child's fitted size, which Arrange then reads from SizeDelta, so
    /// this has to run first, as it does in LayoutGroup.
    /// </summary>
    private protected override float LengthOf(List<UiRect> children)
    {
        float length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children) length += child.Measure()[(int)Along];
        return length;
    }

    private protected override void Arrange(List<UiRect> children, float start, Area area)
    {
        foreach (var child in children)
        {
            var (length, breadth) = (child.SizeDelta[(int)Along], child.SizeDelta[(int)Across]);
            child.Pin(Along, start, length);
            // A child that stretches across the line keeps its own anchors there, since pinning
            // would fix its breadth.
            if (!child.Stretches(Across)) child.Pin(Across, StartOf(breadth, Across, CrossAlign, area), breadth);
            start += length + Spacing;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class Row : LineGroup
{
    private protected override Axis Along => Axis.Horizontal;
}

/// <summary>From top to bottom.</summary>
public sealed class Column : LineGroup
{
    private protected override Axis Along => Axis.Vertical;
}
