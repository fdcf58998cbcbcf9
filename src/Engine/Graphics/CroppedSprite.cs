namespace Emberhop.Engine;

/// <summary>The middle of another picture, enlarged or shrunk until it just covers <paramref name="size"/>.</summary>
public sealed class CroppedSprite(Sprite whole, Vector2 size) : Sprite(whole.Name, size)
{
    public override TextureRegion At(float pixelsPerUnit)
    {
        var stretch = Size / whole.Size;
        float zoom = MathF.Max(stretch.X, stretch.Y);
        return whole.At(pixelsPerUnit * zoom).Part(Area.Around(new(0.5f), stretch / zoom));
    }
}
