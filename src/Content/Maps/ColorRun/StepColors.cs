/*
 * Turns nine hues into step colours on the first read of All, each with a card sprite and a
 * material. A hue's place in the list is its id and its ColorRun value, so reordering hues changes
 * which colour is which.
 */
namespace Emberhop.Content;

/// <summary>The nine colours of the steps. A colour's material is a strip of shades, from which a tile's UVs pick.</summary>
static class StepColors
{
    /// <summary>
    /// Middles of the four texels in Describe's strip, in the order of its shades: with four
    /// shades, 0.375 * 4 = 1.5 picks index 1, the plain hue.
    /// </summary>
    public const float Deep = 0.125f, Pure = 0.375f, Light = 0.625f, Icing = 0.875f;

    static readonly uint[] hues = [0x24202E, 0x1C7CFF, 0x7E4620, 0xAEB6C2, 0x27CC45, 0xFF8A0C, 0x9436F0, 0xF01A28, 0xFFEC28];

    public static IReadOnlyList<StepRun> All => field ??= [.. hues.Select((hue, id) => Describe(id, Color.Hex(hue)))];

    static StepRun Describe(int id, Color hue)
    {
        Color[] shades = [hue.Darker(0.3f), hue, hue.Lighter(0.16f), Color.Hex(0xFFFAF4)];
        var strip = new Texture(shades.Length, 1).Paint(uv => shades[(int)(uv.X * shades.Length)]);
        var card = new SvgSprite($"{(ColorRun)id} card", 480, 132, $"""
            <rect width="480" height="132" rx="46" fill="{Palette.Ink.Css}"/>
            <rect x="6" y="6" width="468" height="116" rx="40" fill="#fff"/>
            <rect x="14" y="14" width="452" height="100" rx="32" fill="{hue.Css}"/>
            <rect x="34" y="21" width="412" height="18" rx="9" fill="#fff" opacity=".25"/>
            """);
        return new(id, (ColorRun)id, card, new() { Gloss = 0.5f, [TextureProperty.Main] = new(strip) });
    }
}
