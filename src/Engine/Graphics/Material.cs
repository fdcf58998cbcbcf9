namespace Emberhop.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a surface is drawn. Materials are shared: change a <see cref="Copy"/>, or the renderer's tint.</summary>
public sealed class Material
{
    /// <summary>Lit and opaque, in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the sun's highlight, from 0 (matt) to 1 (shiny).</summary>
    public float Gloss { get; set; } = 0.2f;

    public Blend Blend { get; set; }

    /// <summary>Takes no light and no shadow.</summary>
    public bool Unlit { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
