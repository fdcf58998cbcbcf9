/*
 * Both entry points store a base brush and the screen flag, then start the walk, which calls back
 * into Visit; Paint derives each graphic's own brush from that state, so it must be set before
 * walking.
 */
namespace Emberhop.Engine;

/// <summary>Draws the graphics of canvases into a batch.</summary>
sealed class CanvasPainter : CanvasWalk
{
    Brush brush;
    bool onScreen;

    public void PaintScreen(QuadBatch batch)
    {
        (brush, onScreen) = (new(batch, Matrix4x4.Identity, Color.White, Screen.UiScale), true);
        WalkScreen();
        // The last graphic painted may have left its mask's clip on the batch.
        batch.Clip = null;
    }

    public void PaintWorld(WorldCanvas canvas, QuadBatch batch, in Matrix4x4 view)
    {
        (brush, onScreen) = (new(batch, Matrix4x4.Identity, canvas.Tint, canvas.PixelsPerUnit), false);
        Walk(canvas.GameObject, UiRect.Of(canvas).Area, view);
    }

    protected override void Visit(GameObject element, Area area, in Inherited inherited)
    {
        if (inherited.Alpha <= 0) return;
        foreach (var component in element.ComponentList)
        {
            if (component is Graphic { IsLive: true, Color.A: > 0 } graphic) Paint(graphic, area, inherited);
        }
    }

    void Paint(Graphic graphic, Area area, in Inherited inherited)
    {
        // The element's matrix applies first, then the view. A tint alpha of 0.8 under groups
        // totalling 0.5 gives 0.4.
        var own = brush with { Matrix = graphic.Transform.Matrix * View, Tint = brush.Tint.WithAlpha(brush.Tint.A * inherited.Alpha) };
        if (onScreen)
        {
            var bounds = area.Transformed(own.Matrix);
            // Bounds and clip are both in screen pixels; without a mask, the window is the limit.
            if (bounds.Within(inherited.Clip ?? new(Vector2.Zero, Screen.Size)).IsEmpty) return;
            own = own.FittedToScreen();
            own.Batch.Clip = inherited.Clip is { } clip ? new ClipRect(clip.Min, clip.Max) : null;
        }
        graphic.Draw(own, area);
    }
}
