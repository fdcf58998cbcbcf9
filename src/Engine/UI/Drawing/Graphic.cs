namespace Emberhop.Engine;

/// <summary>A widget that is seen. It lets presses through unless its object also has a control or a <see cref="Blocker"/>.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(in Brush brush, Area area);
}
