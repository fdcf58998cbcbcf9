namespace Emberhop.Engine;

/// <summary>What an element has from the groups and masks above it. The clip is in screen pixels.</summary>
readonly record struct Inherited(float Alpha, bool Interactable, bool BlocksPresses, Area? Clip)
{
    public static Inherited Nothing => new(1, true, true, null);

    public Inherited Through(CanvasGroup group) =>
        new(Alpha * group.Alpha, Interactable && group.Interactable, BlocksPresses && group.BlocksPresses, Clip);

    public Inherited ClippedTo(Area bounds) => this with { Clip = Clip?.Within(bounds) ?? bounds };
}

/// <summary>Lays out the active elements of a canvas and visits them from the bottom to the top.</summary>
abstract class CanvasWalk
{
    /// <summary>From the world to where the walk's results are wanted.</summary>
    protected Matrix4x4 View { get; private set; }

    protected void WalkScreen()
    {
        foreach (var canvas in Canvas.Live)
        {
            // Laying the canvas out may move it, so that comes before its view is taken.
            var area = canvas.Rect.Area;
            Walk(canvas.GameObject, area, canvas.ToScreen);
        }
    }

    protected void Walk(GameObject root, Area area, in Matrix4x4 view)
    {
        View = view;
        Descend(root, area, Inherited.Nothing);
    }

    protected abstract void Visit(GameObject element, Area area, in Inherited inherited);

    void Descend(GameObject element, Area area, Inherited inherited)
    {
        foreach (var component in element.ComponentList)
        {
            if (component is CanvasGroup { IsLive: true } group) inherited = inherited.Through(group);
            else if (component is ClipMask { IsLive: true })
                inherited = inherited.ClippedTo(area.Transformed(element.Transform.Matrix * View));
        }
        Visit(element, area, inherited);

        foreach (var child in element.Transform.ChildList)
        {
            if (!child.GameObject.IsActive || child.Find<Canvas>() is not null) continue;
            Descend(child.GameObject, child.Find<UiRect>()?.LayOut(area) ?? area, inherited);
        }
    }
}
