namespace Emberhop.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>A material's texture, repeated <paramref name="Tiling"/> times per UV (or world) unit and then shifted.</summary>
public readonly record struct TextureSlot(Texture? Texture, float Tiling = 1, Vector2 Offset = default);

/// <summary>How a surface is drawn. Materials are shared: change a <see cref="Copy"/>, or the renderer's tint.</summary>
public sealed class Material
{
    TextureSlot[] slots = [];

    /// <summary>Lit and opaque, in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    public Shader Shader { get; set; } = Shader.Standard;

    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the sun's highlight, from 0 (matt) to 1 (shiny).</summary>
    public float Gloss { get; set; } = 0.2f;

    public Blend Blend { get; set; }

    /// <summary>Takes no light and no shadow.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>With a blend, makes a bubble: as clear as its colour's alpha face on, solid and bright at the outline.</summary>
    public bool Fresnel { get; set; }

    /// <summary>How far, in repeats of a texture, the <see cref="TextureProperty.Normal"/> texture can push the others.</summary>
    public float Ripple { get; set; } = 0.2f;

    /// <summary>
    /// The slot of a <see cref="TextureProperty"/>: <c>new Material { [TextureProperty.Main] = new(bricks, Tiling: 2) }</c>.
    /// </summary>
    public TextureSlot this[int property]
    {
        get => property < slots.Length ? slots[property] : new(null);
        set
        {
            while (slots.Length <= property) slots = [.. slots, new(null)];
            slots[property] = value;
        }
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.slots = [.. slots];
        return copy;
    }
}
