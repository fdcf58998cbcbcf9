/*
 * Draws the wheel's four sprites as SVG text: the turning face, the rim over it, the spoke between
 * wedges and the pointer. Each is built on first read and then kept, so a later change of palette
 * does not reach it. Wedge and Gradient write the repeated pieces. WheelScreen lays the sprites
 * out by the same measurements, so sizes and radii here must change together with the places
 * there.
 */
using static System.FormattableString;

namespace Emberhop.Content;

/// <summary>The lucky wheel's drawings.</summary>
static class WheelArt
{
    /// <summary>
    /// The drawings shift their origin to half of these, 370 and 430, as plain numbers in the SVG
    /// text; a new size needs new shifts.
    /// </summary>
    public const float FaceSize = 740, RimSize = 860;

    static readonly Tone[] wedges = [Tone.Night, Tone.Blue, Tone.Gold, Tone.Green, Tone.Night, Tone.Pink, Tone.Purple, Tone.Orange];

    static string Ink => Palette.Ink.Css;

    /// <summary>Eight wedges, the first centred on the top.</summary>
    public static Sprite Face => field ??= new SvgSprite("wheel-face", FaceSize, FaceSize, string.Concat(wedges.Select(Wedge)));

    /// <summary>
    /// The ink ring is 74 wide around radius 392, so it spans 355 to 429: it just fits the half
    /// size of 430 and covers the wedges' outer edge at 369.
    /// </summary>
    public static Sprite Rim => field ??= new SvgSprite("wheel-rim", RimSize, RimSize, $"""
        {Gradient("gold", Tone.Gold)}{Gradient("band", Tone.Red)}
        <g fill="none" transform="translate(430 430)">
          <circle r="350" stroke="{Ink}" stroke-opacity=".22" stroke-width="26"/>
          <circle r="392" stroke="{Ink}" stroke-width="74"/>
          <circle r="392" stroke="url(#gold)" stroke-width="60"/>
          <circle r="392" stroke="{Tone.Red.Deep.Css}" stroke-width="42"/>
          <circle r="392" stroke="url(#band)" stroke-width="35"/>
          <path d="M-391-142A416 416 0 0 1-142-391" stroke="#fff" stroke-opacity=".85" stroke-width="6" stroke-linecap="round"/>
        </g>
        """);

    /// <summary>The line between two wedges, with the peg that flicks the pointer.</summary>
    public static Sprite Spoke => field ??= new SvgSprite("wheel-spoke", 32, 360, $"""
        <path d="M16 0V360" stroke="{Ink}" stroke-width="13"/><path d="M16 0V360" stroke="#fff6e3" stroke-width="6"/>
        <circle cx="16" cy="26" r="12" fill="{Palette.Gold.Css}" stroke="{Ink}" stroke-width="5"/>
        <circle cx="13" cy="23" r="3.5" fill="#fff"/>
        """);

    public static Sprite Pointer => field ??= new SvgSprite("wheel-pointer", 110, 150, $"""
        {Gradient("red", Tone.Red)}{Gradient("gold", Tone.Gold)}
        <path d="M55 142 15 74A46 46 0 1 1 95 74Z" fill="url(#gold)" stroke="{Ink}" stroke-width="9" stroke-linejoin="round"/>
        <circle cx="55" cy="51" r="25" fill="url(#red)" stroke="{Ink}" stroke-width="5"/>
        <ellipse cx="46" cy="41" rx="9" ry="5" transform="rotate(-40 46 41)" fill="#fff"/>
        """);

    /// <summary>
    /// A wedge reaches 22.5 degrees to either side of straight up: 369 times the sine is 141.2 and
    /// times the cosine 340.9. Index 2 is then turned by 90 degrees, to the right.
    /// </summary>
    static string Wedge(Tone tone, int index) => Invariant($"""
        {Gradient($"wedge{index}", tone)}
        <g transform="translate(370 370) rotate({index * 45})">
          <path d="M0 0-141.2-340.9A369 369 0 0 1 141.2-340.9Z" fill="url(#wedge{index})"/>
          <path d="M0 0-49.7-120.1A130 130 0 0 1 49.7-120.1Z" fill="{tone.Deep.Css}" fill-opacity=".5"/>
          <circle cy="-256" r="78" fill="#fff" fill-opacity=".25"/>
        </g>
        """);

    /// <summary>
    /// The id must be unique within one drawing, as the fills refer to it; Wedge adds its index for
    /// that reason.
    /// </summary>
    static string Gradient(string id, Tone tone) => $"""
        <linearGradient id="{id}" x2="0" y2="1">
          <stop stop-color="{tone.Light.Css}"/><stop offset=".7" stop-color="{tone.Main.Css}"/>
        </linearGradient>
        """;
}
