/*
 * Turns embedded SVG files into sprites: Load parses a file, GradientsOf picks the shared
 * gradients that it uses, and Icon or Picture joins both into the markup of a new SvgSprite. Only
 * child elements are copied, so a root's own attributes do not reach the sprite, apart from the
 * size that Picture reads. Only the gradients are kept; each call loads its drawing again.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Emberhop.Content;

/// <summary>Makes sprites of the embedded SVG files, which may all paint with the gradients of gradients.svg.</summary>
static class Artwork
{
    const float IconSize = 136;

    static XElement Gradients => field ??= Load("gradients");

    /// <summary>An icon's file holds only its coloured shapes: the heavy rim and the finer inner lines are added here.</summary>
    public static Sprite Icon(string name)
    {
        var file = Load(name);
        // Half of a stroke lies outside its shape, so the passes of 12 leave a rim of 6, or 10 at
        // the bottom through the shift of 4. The last pass paints the fills over the inner half
        // and adds the finer lines.
        return new SvgSprite(name, IconSize, IconSize, $"""
            {GradientsOf(file)}
            <g transform="translate(4 3)" stroke="{Palette.Ink.Css}" stroke-linejoin="round" stroke-linecap="round">
              <defs><g id="shapes">{string.Concat(file.Elements())}</g></defs>
              <use href="#shapes" y="4" stroke-width="12"/>
              <use href="#shapes" stroke-width="12"/>
              <use href="#shapes" stroke-width="4"/>
            </g>
            """);
    }

    public static Sprite Picture(string name)
    {
        var file = Load(name);
        // The parts must be split by single spaces: "0 0 300 200" gives a sprite of 300 by 200.
        var viewBox = Array.ConvertAll(
            file.Attribute("viewBox")!.Value.Split(' '), part => float.Parse(part, CultureInfo.InvariantCulture));
        return new SvgSprite(name, viewBox[2], viewBox[3], GradientsOf(file) + string.Concat(file.Elements()));
    }

    static string GradientsOf(XElement file)
    {
        var fills = file.Descendants().Attributes("fill").Select(fill => fill.Value).ToHashSet();
        // Compares whole fill attributes: url(#a) brings in the gradient with the id a. A gradient
        // has to be named in a fill to be found.
        return string.Concat(Gradients.Elements().Where(gradient => fills.Contains($"url(#{gradient.Attribute("id")!.Value})")));
    }

    static XElement Load(string name)
    {
        using var stream = typeof(Artwork).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new InvalidOperationException($"There is no drawing named \"{name}\".");
        return XElement.Load(stream);
    }
}
