using SkiaSharp;
using Svg.Skia;

namespace Emberhop.Engine;

/// <summary>
/// Vector art. <paramref name="body"/> is what stands inside the <c>svg</c> element, whose view box is the sprite's size. It is
/// parsed and rasterised when it is first drawn.
/// </summary>
public sealed class SvgSprite(string name, float width, float height, string body) : Sprite(name, new(width, height))
{
    const float StepsPerDoubling = 3;
    const float LongestSide = 2048;
    const string Namespaces = "xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink'";

    readonly Lazy<SKSvg?> drawing = new(() => Parse(name, FormattableString.Invariant(
        $"""<svg {Namespaces} width="{width}" height="{height}">{body}</svg>""")));

    /// <summary>The scale is rounded up to a step above or below the window's own, so that a growing image needs few pictures.</summary>
    public override TextureRegion At(float pixelsPerUnit)
    {
        float step = MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 0.01f) / Screen.UiScale) * StepsPerDoubling - 0.1f);
        float scale = MathF.Min(Screen.UiScale * float.Exp2(step / StepsPerDoubling), LongestSide / MathF.Max(Size.X, Size.Y));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        int variant = (int)(pixels.X + pixels.Y);
        return Atlas.Current.TryFind(this, variant, out var picture) ? picture : Rasterise(variant, pixels);
    }

    /// <summary>Parses the art ahead of its first use; safe on any thread.</summary>
    internal void Prepare() => _ = drawing.Value;

    static SKSvg? Parse(string name, string svg)
    {
        try
        {
            return SKSvg.CreateFromSvg(svg);
        }
        catch (System.Xml.XmlException fault)
        {
            Log.Error($"The sprite \"{name}\" is not valid SVG: {fault.Message}");
            return null;
        }
    }

    TextureRegion Rasterise(int variant, Vector2 pixels) => Atlas.Current.Add(this, variant, (int)pixels.X, (int)pixels.Y, canvas =>
    {
        canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        if (drawing.Value?.Picture is SKPicture picture) canvas.DrawPicture(picture);
    });
}
