namespace Emberhop.Engine;

/// <summary>
/// A shape's colour: plain, or a gradient along its own height. Written as a colour, a hex number, or a (bottom, top) pair.
/// </summary>
public readonly record struct Paint(Color Bottom, Color Top)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(uint rgb) => Color.Hex(rgb);

    public static implicit operator Paint((Color Bottom, Color Top) ends) => new(ends.Bottom, ends.Top);

    public static implicit operator Paint((uint Bottom, uint Top) ends) => new(Color.Hex(ends.Bottom), Color.Hex(ends.Top));
}
