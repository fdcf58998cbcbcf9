namespace Emberhop.Engine;

/// <summary>Outlined rich text. It never clips: what does not fit its rectangle is set smaller.</summary>
public sealed class Label : Graphic
{
    readonly TextBlock block = new();

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 40;

    public Color OutlineColor { get; set; } = Lettering.UsualOutlineColor;

    /// <summary>The outline's width as a share of the font size; 0 for none.</summary>
    public float Outline { get; set; } = Lettering.UsualOutline;

    /// <summary>How far the shadow drops, as a share of the font size; 0 for none.</summary>
    public float Shadow { get; set; }

    public Align Align { get; set; } = Align.Center;

    public Align VerticalAlign { get; set; } = Align.Center;

    public bool Wraps { get; set; }

    /// <summary>Makes the rectangle as wide as the text, for a label in a row.</summary>
    public bool FitsWidth { get; set; }

    internal override Vector2 Fit(Vector2 sizeDelta) =>
        FitsWidth ? sizeDelta with { X = Fitted(new(float.PositiveInfinity)).Width } : sizeDelta;

    internal override void Draw(in Brush brush, Area area) =>
        Fitted(FitsWidth ? new(float.PositiveInfinity) : area.Size)
            .Draw(brush, area, new(Color, OutlineColor, Outline, Shadow, Align, VerticalAlign));

    internal TextBlock Fitted(Vector2 room)
    {
        block.Fit(Text, FontSize, room, Wraps);
        return block;
    }
}
