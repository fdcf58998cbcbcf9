/*
 * Draws one letter as a coloured quad whose picture comes from the current atlas. Draw turns the
 * font size into whole pixels per em and the stroke into quarter-pixel steps, packs both into a
 * key, and has Rasterise make a picture only when the atlas holds none under that key. The same
 * box sizes the picture and places the quad, so both must go on using it.
 */
using SkiaSharp;

namespace Emberhop.Engine;

/// <summary>One letter's shape, in ems with y down from the baseline.</summary>
sealed class Glyph(SKPath shape, float advance)
{
    const int StrokeStepsPerPixel = 4;

    readonly SKRect ink = shape.Bounds;

    public float Advance => advance;

    /// <summary>Draws the letter <paramref name="size"/> units to the em, fattened by <paramref name="stroke"/> ems.</summary>
    public void Draw(in Brush brush, Vector2 pen, float size, float stroke, Color color)
    {
        if (ink.IsEmpty) return;
        int pixelsPerEm = PixelsPerEm(size * brush.PixelsPerUnit);
        int strokeSteps = (int)MathF.Round(stroke * pixelsPerEm * StrokeStepsPerPixel);
        // The stroke reaches strokeSteps / 4 pixels past the ink; the 2 more cover the lost
        // remainder, the rounding and the soft edge. 0.128 ems at 40 pixels per em is 20 steps, so
        // the margin is 7.
        var margin = new Vector2(strokeSteps / StrokeStepsPerPixel + 2);
        var box = new Area(
            Vector2.Round(new Vector2(ink.Left, -ink.Bottom) * pixelsPerEm) - margin,
            Vector2.Round(new Vector2(ink.Right, -ink.Top) * pixelsPerEm) + margin);

        int variant = pixelsPerEm << 16 | strokeSteps;
        if (!Atlas.Current.TryFind(this, variant, out var picture)) picture = Rasterise(variant, box, pixelsPerEm, strokeSteps);
        float unitsPerPixel = size / pixelsPerEm;
        brush.Quad(picture, new(pen + box.Min * unitsPerPixel, pen + box.Max * unitsPerPixel), color);
    }

    /// <summary>Small letters get their exact size; large ones, which cost more and show it less, share theirs.</summary>
    static int PixelsPerEm(float wanted)
    {
        int step = wanted switch { < 40 => 1, < 96 => 4, _ => 16 };
        // The half pixel lets 20.4 use 20 instead of 21; 100 has step 16 and gives 112.
        return Math.Clamp((int)MathF.Ceiling((wanted - 0.5f) / step) * step, 4, 384);
    }

    TextureRegion Rasterise(int variant, Area box, int pixelsPerEm, int strokeSteps) =>
        Atlas.Current.Add(this, variant, (int)box.Size.X, (int)box.Size.Y, canvas =>
        {
            using var scaled = new SKPath(shape);
            // Skia's y runs down, so the baseline lies box.Max.Y below the picture's top.
            scaled.Transform(SKMatrix.CreateScaleTranslation(pixelsPerEm, pixelsPerEm, -box.Min.X, box.Max.Y));
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(scaled, paint);
            if (strokeSteps == 0) return;
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2f * strokeSteps / StrokeStepsPerPixel);
            canvas.DrawPath(scaled, paint);
        });
}
