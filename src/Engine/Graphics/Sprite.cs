namespace Emberhop.Engine;

/// <summary>The part of a texture that holds one picture.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 UvTopLeft, Vector2 UvBottomRight)
{
    public static TextureRegion Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One);
}

/// <summary>A 2D picture that can be had sharp at any size. It costs nothing until it is drawn.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size, in UI units.</summary>
    public Vector2 Size => size;

    /// <summary>The picture, with about <paramref name="pixelsPerUnit"/> pixels for each unit of <see cref="Size"/>.</summary>
    public abstract TextureRegion At(float pixelsPerUnit);

    public override string ToString() => name;
}
