namespace Emberhop.Engine;

/// <summary>A flat, unlit picture in the world, in its object's x-y plane.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : QuadRenderer
{
    const float UiUnitsPerWorldUnit = 100;
    const float PixelsPerWorldUnit = 128;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units, before the object's scale; by default a hundredth of the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    public bool FacesCamera { get; set; }

    /// <summary>Only its colour and whether it is additive count.</summary>
    public Material Material { get; set; } = Material.Default;

    public override void Draw(QuadBatch batch, Camera camera)
    {
        if (Sprite is null) return;
        var size = Size ?? Sprite.Size / UiUnitsPerWorldUnit;
        var half = size * new Vector2(Transform.Scale.X, Transform.Scale.Y) / 2;
        var plane = FacesCamera ? camera.Transform : Transform;
        var picture = Sprite.At(Math.Clamp(PixelsPerWorldUnit * size.X / Sprite.Size.X, 1, 4));
        var blend = Material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha;
        batch.Add(picture, Transform.Position, plane.Right * half.X, plane.Up * half.Y, Material.Color * TintFor(camera), blend);
    }
}
