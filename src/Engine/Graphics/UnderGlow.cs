namespace Emberhop.Engine;

/// <summary>Lights everything from below, starting at its object's height. Put one on the surface of the lava.</summary>
public sealed class UnderGlow : Renderer
{
    public Color Color { get; set; } = Color.Hex(0xFF6A1E);

    /// <summary>The height above the object at which the light has died away.</summary>
    public float Reach { get; set; } = 4.5f;
}
