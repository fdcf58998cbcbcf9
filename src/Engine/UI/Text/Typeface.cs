using System.Reflection;
using SkiaSharp;

namespace Emberhop.Engine;

/// <summary>The game's one typeface, Inter Bold. Lengths are in ems.</summary>
static class Typeface
{
    public const float CapHeight = 0.727f;

    const float MeasuringSize = 1024;

    /// <summary>Added to the advances, so that fattened letters don't touch and outlines don't join words.</summary>
    const float Tracking = 0.012f, WordGap = 0.07f;

    static readonly Lazy<SKFont> font = new(() => new(SKTypeface.FromData(SKData.CreateCopy(ReadFontFile())), MeasuringSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    });

    static readonly Lazy<Kerning> kerning = new(() =>
        new(font.Value.Typeface.TryGetTableData(PositioningTag, out var table) ? table : null, font.Value.Typeface.UnitsPerEm));

    /// <summary>"GPOS", the glyph positioning table.</summary>
    const uint PositioningTag = 0x47504F53;

    static readonly Dictionary<char, Glyph> glyphs = [];
    static readonly Dictionary<(char, char), float> pairs = [];

    public static void Prepare() => _ = kerning.Value;

    public static Glyph GlyphOf(char letter)
    {
        if (glyphs.TryGetValue(letter, out var glyph)) return glyph;
        ushort id = font.Value.GetGlyph(letter);
        var shape = font.Value.GetGlyphPath(id) ?? new();
        shape.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        return glyphs[letter] = new(shape, font.Value.GetGlyphWidths([id])[0] / MeasuringSize + (letter == ' ' ? WordGap : Tracking));
    }

    /// <summary>What to add to the advance of <paramref name="left"/> when <paramref name="right"/> follows it, in ems.</summary>
    public static float KerningBetween(char left, char right)
    {
        if (pairs.TryGetValue((left, right), out float kern)) return kern;
        return pairs[(left, right)] = kerning.Value.Between(font.Value.GetGlyph(left), font.Value.GetGlyph(right));
    }

    /// <summary>The font package keeps its files in one resource: an index of paths, offsets and sizes, and then the data.</summary>
    static byte[] ReadFontFile()
    {
        using var embedded = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("InterFonts")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var files = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (files.ReadInt32(), files.ReadInt32(), files.ReadInt32());
        for (int i = 0; i < count; i++)
        {
            var (path, offset, size) = (files.ReadString(), files.ReadInt32(), files.ReadInt32());
            if (path != "/Assets/Inter-Bold.ttf") continue;
            files.BaseStream.Position = sizeof(int) + indexLength + offset;
            return files.ReadBytes(size);
        }
        throw new InvalidDataException("The font package has no Inter Bold.");
    }
}
