namespace Emberhop.Engine;

/// <summary>Places its object's children, but for hidden ones and those that stretch along it, such as a background.</summary>
public abstract class LayoutGroup : Widget
{
    readonly List<UiRect> items = [];

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather along the group when there is room to spare.</summary>
    public Align Align { get; set; } = Align.Center;

    public Align CrossAlign { get; set; } = Align.Center;

    /// <summary>Makes the rectangle as long as its children need.</summary>
    public bool FitsContent { get; set; }

    private protected abstract Axis Along { get; }

    private protected Axis Across => Along == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    internal override Vector2 Fit(Vector2 sizeDelta)
    {
        if (FitsContent && !Rect.Stretches(Along)) sizeDelta[(int)Along] = LengthOf(Items()) + Padding.Total[(int)Along];
        return sizeDelta;
    }

    internal override void Arrange(Area area)
    {
        var children = Items();
        Arrange(children, StartOf(LengthOf(children), Along, Align, area), area);
    }

    private protected abstract float LengthOf(List<UiRect> children);

    private protected abstract void Arrange(List<UiRect> children, float start, Area area);

    /// <summary>The distance from the left or top edge at which something of this length begins.</summary>
    private protected float StartOf(float length, Axis axis, Align align, Area area) =>
        (axis == Axis.Horizontal ? Padding.Left : Padding.Top) + ((area.Size - Padding.Total)[(int)axis] - length) * align.Share();

    List<UiRect> Items()
    {
        items.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child.GameObject.IsActiveSelf && child.Find<UiRect>() is { } rect && !rect.Stretches(Along)) items.Add(rect);
        }
        return items;
    }
}
