namespace Emberhop.Engine;

/// <summary>
/// Has pictures made before they are shown, by drawing them unseen at their own size: none for <see cref="Delay"/> seconds after
/// it is shown, then one more every <see cref="Gap"/> seconds, so that the renderer makes them a few at a time while the screen
/// is idle. A model's picture that is drawn is made by the renderer within its time for them.
/// </summary>
public sealed class PicturePrimer : Graphic
{
    public required IReadOnlyList<Sprite> Pictures;
    public float Delay = 1, Gap = 0.2f;

    double shownAt;

    protected override void OnEnable() => shownAt = Time.Real;

    internal override void Draw(in Brush brush, Area area)
    {
        int due = (int)Math.Floor((Time.Real - shownAt - Delay) / Gap) + 1;
        for (int i = 0; i < Math.Min(due, Pictures.Count); i++)
        {
            var picture = Pictures[i];
            brush.Quad(picture.At(brush.PixelsPerUnit), Area.Around(area.Center, picture.Size), Color.Clear);
        }
    }
}
