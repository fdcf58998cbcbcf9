namespace Emberhop.Engine;

/// <summary>The part of a texture that holds one picture.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 UvTopLeft, Vector2 UvBottomRight)
{
    public static TextureRegion Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <summary>The UV at these fractions of the picture, from its bottom left.</summary>
    public Vector2 UvAt(Vector2 fractions) => Vector2.Lerp(UvTopLeft, UvBottomRight, fractions with { Y = 1 - fractions.Y });

    public TextureRegion Part(Area fractions) =>
        new(Texture, UvAt(new(fractions.Min.X, fractions.Max.Y)), UvAt(new(fractions.Max.X, fractions.Min.Y)));
}

/// <summary>A 2D picture that can be had sharp at any size. It costs nothing until it is drawn.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size, in UI units.</summary>
    public Vector2 Size => size;

    /// <summary>The edges that keep their size when an image stretches the sprite.</summary>
    public Insets Border { get; init; }

    /// <summary>The picture, with about <paramref name="pixelsPerUnit"/> pixels for each unit of <see cref="Size"/>.</summary>
    public abstract TextureRegion At(float pixelsPerUnit);

    public override string ToString() => name;
}
