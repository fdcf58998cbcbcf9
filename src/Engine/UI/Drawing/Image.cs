namespace Emberhop.Engine;

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>A sprite (nine-sliced if it has a border), a texture, or with neither a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite, such as a camera's target.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture into the rectangle rather than stretching it; a sliced sprite always stretches.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the corners and edges of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null) Rect.SizeDelta += Sprite.Size - Rect.Size;
    }

    internal override void Draw(in Brush brush, Area area)
    {
        if (FillAmount <= 0 || area.IsEmpty) return;
        if (Texture is null && Sprite is { } sliced && sliced.Border != default)
        {
            DrawSliced(brush, sliced, area);
            return;
        }

        var natural = Texture is null ? Sprite?.Size ?? area.Size : new(Texture.Width, Texture.Height);
        var stretch = area.Size / natural;
        if (PreserveAspect) stretch = new(MathF.Min(stretch.X, stretch.Y));
        float pixelsPerUnit = brush.PixelsPerUnit * MathF.Max(stretch.X, stretch.Y);
        var picture = Texture is null ? Sprite?.At(pixelsPerUnit) ?? default : TextureRegion.Whole(Texture);
        area = Area.Around(area.Center, natural * stretch);
        area = new(brush.Snap(area.Min), brush.Snap(area.Max));

        if (Fill == FillMode.Radial && FillAmount < 1) DrawSector(brush, picture, area);
        else brush.Quad(picture, area, FilledPart(area), Color);
    }

    Area FilledPart(Area area)
    {
        var (from, to) = (Vector2.Zero, Vector2.One);
        int axis = Fill == FillMode.Vertical ? 1 : 0;
        if (FillReversed) from[axis] = 1 - FillAmount;
        else to[axis] = FillAmount;
        return new(area.At(from), area.At(to));
    }

    void DrawSliced(in Brush brush, Sprite sprite, Area area)
    {
        // Corners that would overlap shrink together, and so stay round.
        var border = sprite.Border;
        var room = area.Size / border.Total;
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var picture = sprite.At(brush.PixelsPerUnit * BorderScale);

        area = new(brush.Snap(area.Min), brush.Snap(area.Max));
        var crop = FilledPart(area);
        var innerMin = area.Min + border.BottomLeft * scale;
        ReadOnlySpan<Vector2> cuts = [area.Min, innerMin, Vector2.Max(innerMin, area.Max - border.TopRight * scale), area.Max];
        ReadOnlySpan<Vector2> parts =
        [
            Vector2.Zero, border.BottomLeft / sprite.Size, Vector2.One - border.TopRight / sprite.Size, Vector2.One,
        ];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++) brush.Quad(picture.Part(Cell(parts, x, y)), Cell(cuts, x, y), crop, Color);
        }

        static Area Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    void DrawSector(in Brush brush, TextureRegion picture, Area area)
    {
        const float eighth = 1f / 8;
        for (float turn = 0; turn < FillAmount; turn += eighth)
        {
            var end = OnEdge(area, MathF.Min(turn + eighth, FillAmount));
            brush.Quad(picture, area, area.Center, OnEdge(area, turn), end, end, Color);
        }
    }

    Vector2 OnEdge(Area area, float turns)
    {
        var (x, y) = float.SinCosPi(turns * (FillReversed ? -2 : 2));
        return area.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * area.Size / 2;
    }
}
