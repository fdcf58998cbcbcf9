/*
 * Draws the widget surfaces as SVG sprites, most with borders that keep their corners in shape.
 * Faces without a tone are made at first use and kept by their property, while Toned keeps the
 * others in a shared dictionary. A toned body paints with url(#tone), the gradient that Gradient
 * puts before it. Shapes are painted in order, so each body goes from the base at the back to the
 * highlights in front.
 */
using System.Collections.Concurrent;

namespace Emberhop.Content;

/// <summary>The surfaces that widgets are made of. All but the round ones are sliced, and so fit any rectangle.</summary>
public static class Faces
{
    /// <summary>
    /// Nothing here removes an entry, so all users of a face in one tone share a sprite, and a
    /// change to it would show on all of them.
    /// </summary>
    static readonly ConcurrentDictionary<(string, Tone), Sprite> toned = new();

    static string Ink => Palette.Ink.Css;

    /// <summary>White, to be tinted: wells, strips and highlights.</summary>
    public static Sprite Rounded => field ??= Sliced("rounded", 64, new(28), """<rect width="64" height="64" rx="27" fill="#fff"/>""");

    /// <summary>White, to be tinted.</summary>
    public static Sprite Circle => field ??= new SvgSprite("circle", 64, 64, """<circle cx="32" cy="32" r="31.5" fill="#fff"/>""");

    /// <summary>White, to be tinted and filled radially.</summary>
    public static Sprite Ring => field ??= new SvgSprite("ring", 200, 200, $"""
        <circle cx="100" cy="100" r="88" fill="none" stroke="{Ink}" stroke-width="23"/>
        <circle cx="100" cy="100" r="88" fill="none" stroke="#fff" stroke-width="14"/>
        """);

    /// <summary>A hollow white border, to be tinted: it marks a chosen card or frames a picture.</summary>
    public static Sprite Frame => field ??= Sliced("frame", 96, new(42), $"""
        <rect x="9" y="9" width="78" height="78" rx="29" fill="none" stroke="{Ink}" stroke-width="18"/>
        <rect x="9" y="9" width="78" height="78" rx="29" fill="none" stroke="#fff" stroke-width="9"/>
        """);

    /// <summary>The dark, sunken ground of counters and bars.</summary>
    public static Sprite Pill => field ??= Sliced("pill", 84, new(40), $"""
        <rect x="3" y="3" width="78" height="78" rx="37" fill="#412c78" fill-opacity=".92" stroke="{Ink}" stroke-width="6"/>
        <path d="M5 42V40A35 35 0 0 1 40 5h4A35 35 0 0 1 79 40v2C77 26 62 14 44 14H40C22 14 7 26 5 42Z" fill="{Ink}" fill-opacity=".55"/>
        """);

    /// <summary>
    /// Borders of 18 and 18 leave 12 of the 48 to stretch across, and 16 and 22 leave 10 down. The
    /// white top ends at 38 and the base at 46, which shows as the key's front edge.
    /// </summary>
    public static Sprite KeyCap => field ??= Sliced("key-cap", 48, new(18, 16, 18, 22), $"""
        <rect x="2" y="2" width="44" height="44" rx="12" fill="#a9a6cf" stroke="{Ink}" stroke-width="4"/>
        <rect x="4" y="4" width="40" height="34" rx="10" fill="#fff"/>
        """);

    /// <summary>
    /// Two parallel bands that lean 30 to the left over the height, with a gap of 8 between them:
    /// 60 to 68 at the top, 30 to 38 at the bottom.
    /// </summary>
    public static Sprite Streak => field ??= new SvgSprite("streak", 80, 100, """
        <path d="M30 0H60L30 100H0ZM68 0H80L50 100H38Z" fill="#fff"/>
        """);

    /// <summary>
    /// The ring just fits: 130 + 123 + 6.5 = 259.5 of 260. Its white stroke of 6 leaves 3.5 of the
    /// dark one on either side.
    /// </summary>
    public static Sprite StickBase => field ??= new SvgSprite("stick-base", 260, 260, $"""
        <circle cx="130" cy="130" r="123" fill="{Ink}" fill-opacity=".3" stroke="{Ink}" stroke-opacity=".5" stroke-width="13"/>
        <circle cx="130" cy="130" r="123" fill="none" stroke="#fff" stroke-opacity=".9" stroke-width="6"/>
        <path d="M130 26l13 16H117ZM130 234l13-16H117ZM26 130l16 13V117ZM234 130l-16 13V117Z"
              fill="#fff" stroke="#fff" stroke-width="6" stroke-linejoin="round" opacity=".8"/>
        """);

    /// <summary>
    /// The pale layer starts at 6 and the gradient at 11, so a bright line of 5 shows along the
    /// top. Both end at 103, and the deep base runs on to 119 as the thick lower edge. The borders
    /// leave 112 - 88 = 24 to stretch across and 128 - 92 = 36 down.
    /// </summary>
    public static Sprite Button(Tone tone) => Toned("button", tone, 112, 128, new(44, 42, 44, 50), () => $"""
        <rect x="2" y="14" width="108" height="114" rx="36" fill="{Ink}" fill-opacity=".3"/>
        <rect x="3" y="3" width="106" height="116" rx="33" fill="{tone.Deep.Css}" stroke="{Ink}" stroke-width="6"/>
        <rect x="6" y="6" width="100" height="97" rx="30" fill="{tone.Light.Lighter(0.55f).Css}"/>
        <rect x="6" y="11" width="100" height="92" rx="30" fill="url(#tone)"/>
        <rect x="13" y="16" width="86" height="40" rx="20" fill="#fff" fill-opacity=".17"/>
        <ellipse cx="26" cy="23" rx="10" ry="5.5" transform="rotate(-35 26 23)" fill="#fff" fill-opacity=".9"/>
        """);

    /// <summary>
    /// Without a border it is scaled as a whole, and stays round only where width and height are
    /// equal.
    /// </summary>
    public static Sprite Disc(Tone tone) => Toned("disc", tone, 160, 160, default, () => $"""
        <circle cx="80" cy="85" r="75" fill="{Ink}" fill-opacity=".3"/>
        <circle cx="80" cy="78" r="74" fill="{tone.Deep.Css}" stroke="{Ink}" stroke-width="6"/>
        <ellipse cx="80" cy="72" rx="70" ry="65" fill="{tone.Light.Lighter(0.55f).Css}"/>
        <ellipse cx="80" cy="74.5" rx="70" ry="63" fill="url(#tone)"/>
        <path d="M19 68C22 0 138 0 141 68Q80 84 19 68Z" fill="#fff" fill-opacity=".17"/>
        <ellipse cx="40" cy="34" rx="13" ry="6" transform="rotate(-42 40 34)" fill="#fff" fill-opacity=".9"/>
        """);

    /// <summary>
    /// The gradient starts 4 inside the pale layer at the top and sides, which leaves a light rim.
    /// Both end at 114, above the deep edge that goes down to 125.5.
    /// </summary>
    public static Sprite Card(Tone tone) => Toned("card", tone, 96, 128, new(36, 34, 36, 42), () => $"""
        <rect x="2.5" y="2.5" width="91" height="123" rx="28" fill="{tone.Deep.Css}" stroke="{Ink}" stroke-width="5"/>
        <rect x="5" y="5" width="86" height="109" rx="25.5" fill="{tone.Light.Lighter(0.4f).Css}"/>
        <rect x="9" y="9" width="78" height="105" rx="22" fill="url(#tone)"/>
        """);

    /// <summary>A popup's window: a toned frame round a cream sheet.</summary>
    public static Sprite Window(Tone tone) => Toned("window", tone, 200, 240, new(84, 84, 84, 100), () => $"""
        <rect x="4" y="4" width="192" height="232" rx="62" fill="{tone.Deep.Css}" stroke="{Ink}" stroke-width="8"/>
        <rect x="8" y="8" width="184" height="210" rx="58" fill="{tone.Light.Lighter(0.5f).Css}"/>
        <rect x="8" y="13" width="184" height="205" rx="58" fill="url(#tone)"/>
        <rect x="28" y="30" width="144" height="168" rx="40" fill="#e9cba4" stroke="{tone.Deep.Darker(0.25f).Css}" stroke-width="5"/>
        <rect x="30.5" y="42" width="139" height="153.5" rx="37" fill="{Palette.Cream.Css}"/>
        <path d="M20 58Q23 30 50 22M62 20h4" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="6" stroke-linecap="round"/>
        """);

    /// <summary>A title's banner, 140 high, with a folded tail at each end.</summary>
    public static Sprite Ribbon(Tone tone) => Toned("ribbon", tone, 280, 140, new(130, 0), () => $"""
        <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round">
          <path d="M110 40H6L32 87 6 134H110ZM170 40H274L248 87 274 134H170Z" fill="{Color.Lerp(tone.Main, tone.Deep, 0.55f).Css}"/>
          <path d="M70 108 110 134V108ZM210 108 170 134V108Z" fill="{tone.Deep.Darker(0.4f).Css}"/>
          <rect x="64" y="4" width="152" height="110" rx="20" fill="{tone.Deep.Css}"/>
        </g>
        <rect x="67.5" y="7.5" width="145" height="93" rx="16.5" fill="{tone.Light.Lighter(0.5f).Css}"/>
        <rect x="67.5" y="12" width="145" height="89" rx="16.5" fill="url(#tone)"/>
        <rect x="76" y="18" width="128" height="36" rx="12" fill="#fff" fill-opacity=".16"/>
        <ellipse cx="86" cy="24" rx="9" ry="5" transform="rotate(-30 86 24)" fill="#fff" fill-opacity=".9"/>
        """);

    /// <summary>The filling of a bar.</summary>
    public static Sprite Bar(Tone tone) => Toned("bar", tone, 56, 52, new(25), () => $"""
        <rect width="56" height="52" rx="25" fill="url(#tone)"/>
        <rect x="12" y="6" width="32" height="12" rx="6" fill="#fff" fill-opacity=".5"/>
        """);

    /// <summary>
    /// For square art only. The border has to cover the corner's curve: Rounded has a radius of 27
    /// within a border of 28, which leaves 64 - 56 = 8 to stretch.
    /// </summary>
    static SvgSprite Sliced(string name, float size, Insets border, string body) => new(name, size, size, body) { Border = border };

    /// <summary>
    /// The key leaves out size, border and body, so each face needs a name of its own or it would
    /// get another's sprite. The body is a function so that its markup is built only when the entry
    /// is missing. Concurrent calls may build it twice, but one sprite is kept and returned to all.
    /// </summary>
    static Sprite Toned(string name, Tone tone, float width, float height, Insets border, Func<string> body) =>
        toned.GetOrAdd((name, tone), _ => new SvgSprite(name, width, height, Gradient(tone) + body()) { Border = border });

    /// <summary>
    /// Runs from light at the top to main at the bottom, as x2 is 0 and y2 is 1. The id must match
    /// the url(#tone) in the bodies.
    /// </summary>
    static string Gradient(Tone tone) => $"""
        <linearGradient id="tone" x2="0" y2="1">
          <stop stop-color="{tone.Light.Css}"/><stop offset="1" stop-color="{tone.Main.Css}"/>
        </linearGradient>
        """;
}
