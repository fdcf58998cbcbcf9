/*
 * Draws shapes as SVG text on a 96 by 96 canvas, each made once and then shared by the particle
 * layers that name it. Within a drawing, later shapes cover earlier ones, so shading comes first
 * and highlights last.
 */
namespace Emberhop.Content;

/// <summary>The drawn shapes of the effects, beside the engine's plain <see cref="ParticleSprites"/>.</summary>
static class EffectSprites
{
    public static Sprite Star { get; } = new SvgSprite("fx-star", 96, 96, """
        <path d="M48 9 60 34 87 38 67 57 72 84 48 71 24 84 29 57 9 38 36 34Z"
              fill="#ffd92e" stroke="#e8701a" stroke-width="7" stroke-linejoin="round"/>
        <path d="M47 24 41 39 27 42" fill="none" stroke="#fffbe0" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    public static Sprite Flash { get; } = new SvgSprite("fx-flash", 96, 96, """
        <path d="M48 2 56 27 78 11 70 36 94 40 72 53 87 75 62 68 58 94 45 71 24 88 29 63 3 60 25 46 9 23 36 29Z" fill="#ffc928"/>
        <path d="M48 18 53 35 67 25 62 41 78 43 63 51 73 65 57 61 54 78 46 63 33 74 36 58 19 56 33 47 23 32 40 36Z" fill="#fffdf0"/>
        """);

    /// <summary>
    /// Both groups of circles start at y 6, but the white one ends at 81 and the lilac one at 90,
    /// which leaves a shaded rim along the bottom.
    /// </summary>
    public static Sprite Cloud { get; } = new SvgSprite("fx-cloud", 96, 96, """
        <g fill="#ddd8ea">
          <circle cx="47" cy="31" r="25"/><circle cx="26" cy="53" r="22"/><circle cx="70" cy="50" r="22"/><circle cx="50" cy="67" r="23"/>
        </g>
        <g fill="#fff">
          <circle cx="46" cy="29" r="23"/><circle cx="25" cy="49" r="19"/><circle cx="68" cy="46" r="19"/><circle cx="48" cy="60" r="21"/>
        </g>
        """);

    public static Sprite Chunk { get; } = new SvgSprite("fx-chunk", 96, 96, """
        <path d="M30 10 72 14 90 50 66 88 22 82 6 42Z" fill="#aaa"/><path d="M30 10 72 14 62 52 6 42Z" fill="#fff"/>
        """);
}
