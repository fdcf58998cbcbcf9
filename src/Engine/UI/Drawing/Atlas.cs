using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberhop.Engine;

/// <summary>Keeps rasterised sprites and glyphs on shared pages, so that a screen is drawn in few runs.</summary>
sealed class Atlas
{
    /// <summary>Large enough for the glyphs and sprites of a match, so that its labels and screens need not switch pages.</summary>
    const int PageSize = 2048;
    const int LargestShared = 600;
    const long BudgetInPixels = 12 << 20;

    static readonly PerLaunch<Atlas> current = new(() => new());

    readonly Dictionary<(object Source, int Variant), TextureRegion> pictures = [];
    readonly List<AtlasPage> pages = [];
    long pixelsHeld;
    long pixelsAtFirstPicture;

    public static Atlas Current => current.Value;

    /// <summary>
    /// Called after each picture. An atlas that has outgrown its budget is dropped, and what is still in use is rasterised again; the
    /// budget is on top of what the atlas's first picture needed, so that a huge window does not start afresh every frame.
    /// </summary>
    public static void Trim()
    {
        var atlas = Current;
        if (atlas.pixelsAtFirstPicture == 0) atlas.pixelsAtFirstPicture = atlas.pixelsHeld;
        if (atlas.pixelsHeld > atlas.pixelsAtFirstPicture + BudgetInPixels) current.Value = new();
    }

    public bool TryFind(object source, int variant, out TextureRegion picture) => pictures.TryGetValue((source, variant), out picture);

    /// <summary>Rasterises <paramref name="paint"/>, on a canvas with y down, and keeps the result.</summary>
    public unsafe TextureRegion Add(object source, int variant, int width, int height, Action<SKCanvas> paint)
    {
        var (texture, x, y) = Reserve(width + 2, height + 2);
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan())[(y * texture.Width + x)..];
        fixed (uint* first = &pixels[texture.Width + 1])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, texture.Width * 4);
            paint(surface.Canvas);
        }
        RepeatEdges(pixels, texture.Width, width, height);
        texture.Changed(y, height + 2);

        var size = new Vector2(texture.Width, texture.Height);
        return pictures[(source, variant)] = new(
            texture, new Vector2(x + 1, y + 1) / size, new Vector2(x + 1 + width, y + 1 + height) / size);
    }

    /// <summary>Fills the one-pixel frame around a picture from its edges, so that filtering blends in nothing foreign.</summary>
    static void RepeatEdges(Span<uint> pixels, int stride, int width, int height)
    {
        for (int y = 1; y <= height; y++)
        {
            pixels[y * stride] = pixels[y * stride + 1];
            pixels[y * stride + width + 1] = pixels[y * stride + width];
        }
        pixels.Slice(stride, width + 2).CopyTo(pixels);
        pixels.Slice(height * stride, width + 2).CopyTo(pixels[((height + 1) * stride)..]);
    }

    (Texture Texture, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            pixelsHeld += width * height;
            return (new(width, height), 0, 0);
        }

        // The newest page first: what appears together then tends to share a page.
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i].Reserve(width, height) is var (x, y)) return (pages[i].Texture, x, y);
        }
        pages.Add(new(PageSize));
        pixelsHeld += PageSize * PageSize;
        return Reserve(width, height);
    }
}
