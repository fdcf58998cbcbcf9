namespace Emberhop.Engine;

/// <summary>Puts an element's quads, given in its own space, into a batch.</summary>
readonly record struct Brush(QuadBatch Batch, Matrix4x4 Matrix, Color Tint, float PixelsPerUnit)
{
    /// <summary>Whether the element is upright and unscaled on the screen, so that its texels can meet the pixels.</summary>
    public bool IsOnPixelGrid { get; private init; }

    /// <summary>Follows the element's scale in coarse steps only, so that a scale tween reuses its pictures.</summary>
    public Brush FittedToScreen()
    {
        float scale = new Vector2(Matrix.M11, Matrix.M12).Length() / PixelsPerUnit;
        return this with
        {
            PixelsPerUnit = PixelsPerUnit * (scale > 1.35f ? 2 : 1),
            IsOnPixelGrid = MathF.Abs(Matrix.M11 - PixelsPerUnit) + MathF.Abs(Matrix.M22 - PixelsPerUnit) < 1e-4f,
        };
    }

    /// <summary>The nearest point that falls on a corner of a pixel, if the element is on the grid.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsOnPixelGrid) return point;
        var pixel = Vector2.Transform(point, Matrix);
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / PixelsPerUnit;
    }

    public void Quad(TextureRegion picture, Area area, Color color) => Quad(picture, area, area, color);

    /// <summary>Draws the part within <paramref name="crop"/> of a picture that covers <paramref name="area"/>.</summary>
    public void Quad(TextureRegion picture, Area area, Area crop, Color color)
    {
        var shown = area.Within(crop);
        if (!shown.IsEmpty) Quad(picture, area, new(shown.Min.X, shown.Max.Y), shown.Max, new(shown.Max.X, shown.Min.Y), shown.Min, color);
    }

    /// <summary>Draws the part between four points of a picture that covers <paramref name="area"/>.</summary>
    public void Quad(TextureRegion picture, Area area, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        uint packed = (color * Tint).Packed;
        Batch.Add(picture.Texture,
            Corner(picture, area, a, packed), Corner(picture, area, b, packed),
            Corner(picture, area, c, packed), Corner(picture, area, d, packed));
    }

    QuadVertex Corner(TextureRegion picture, Area area, Vector2 point, uint color) =>
        new(Vector3.Transform(new Vector3(point, 0), Matrix), picture.UvAt(area.FractionsOf(point)), color);
}
