namespace Emberhop.Engine;

/// <summary>How text is painted. The outline's width and the shadow's drop are in ems.</summary>
readonly record struct Lettering(Color Fill, Color OutlineColor, float Outline, float Shadow, Align Align, Align VerticalAlign)
{
    public const float UsualOutline = 0.11f;

    public static Color UsualOutlineColor => Color.Hex(0x2A1646);
}

/// <summary>Rich text broken into lines. Nothing is parsed or measured until it is asked for, nor again until something changes.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.94f;

    /// <summary>A dark outline makes a light letter look thin, so outlined letters are fattened by this many ems.</summary>
    const float OutlinedWeight = 0.018f;

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    (string? Text, Vector2 Room, float Size, bool Wraps) fitted;
    float widest;

    /// <summary>The font size at which the text fits.</summary>
    public float Size { get; private set; }

    public float Width => widest * Size;

    public int LineCount => lines.Count;

    /// <summary>
    /// Breaks the text into lines, and shrinks it from <paramref name="size"/> until they fit into <paramref name="room"/>.
    /// </summary>
    public void Fit(string text, float size, Vector2 room, bool wraps)
    {
        if (fitted == (text, room, size, wraps)) return;
        if (fitted.Text != text) RichText.Parse(text, letters);
        fitted = (text, room, size, wraps);

        for (Size = size; ; Size *= ShrinkStep)
        {
            BreakLines(wraps ? room.X / Size : float.PositiveInfinity);
            float height = (lines.Count - 1) * LineHeight + 1;
            if (Size < 1 || (Width <= room.X + 0.01f && height * Size <= room.Y + 0.01f)) return;
        }
    }

    public void Draw(in Brush brush, Area area, in Lettering style)
    {
        var dark = style.OutlineColor.WithAlpha(style.OutlineColor.A * style.Fill.A);
        float weight = style.Outline > 0 ? OutlinedWeight : 0;
        if (style.Shadow > 0) DrawLayer(brush, area, style, weight + style.Outline, style.Shadow, dark);
        if (style.Outline > 0) DrawLayer(brush, area, style, weight + style.Outline, 0, dark);
        DrawLayer(brush, area, style, weight, 0, null);
    }

    void DrawLayer(in Brush brush, Area area, in Lettering style, float stroke, float drop, Color? color)
    {
        // Capitals are what the eye centres, so they sit in the middle of each line's em.
        float spare = area.Size.Y - ((lines.Count - 1) * LineHeight + 1) * Size;
        float baseline = area.Max.Y - spare * style.VerticalAlign.Share() - ((1 + Typeface.CapHeight) / 2 + drop) * Size;
        foreach (var (start, end, width) in lines)
        {
            var pen = brush.Snap(new(area.Min.X + (area.Size.X - width * Size) * style.Align.Share(), baseline));
            for (int i = start; i < end; i++)
            {
                var glyph = Typeface.GlyphOf(letters[i].Character);
                glyph.Draw(brush, pen, Size, stroke, color ?? letters[i].Color?.WithAlpha(style.Fill.A) ?? style.Fill);
                pen.X += (glyph.Advance + KerningAfter(i, end)) * Size;
            }
            baseline -= LineHeight * Size;
        }
    }

    float KerningAfter(int i, int end) =>
        i + 1 < end && letters[i + 1].Character != '\n' ? Typeface.KerningBetween(letters[i].Character, letters[i + 1].Character) : 0;

    void BreakLines(float limit)
    {
        lines.Clear();
        widest = 0;
        for (int start = 0; start <= letters.Count;)
        {
            var (end, width) = LineFrom(start, limit);
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }
    }

    /// <summary>A line ends at a line feed, or at the last space that keeps it within the limit; a word is never split.</summary>
    (int End, float Width) LineFrom(int start, float limit)
    {
        (int, float)? lastSpace = null;
        float width = 0;
        int i = start;
        for (; i < letters.Count && letters[i].Character != '\n'; i++)
        {
            if (letters[i].Character == ' ') lastSpace = (i, width);
            width += Typeface.GlyphOf(letters[i].Character).Advance + KerningAfter(i, letters.Count);
            if (width > limit && lastSpace is { } broken) return broken;
        }
        return (i, width);
    }
}
