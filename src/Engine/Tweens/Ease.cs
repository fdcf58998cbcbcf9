/*
 * Maps progress to eased progress, with t clamped so that the ends are exactly 0 and 1.
 */
namespace Emberhop.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, InBack, OutBack, OutElastic, OutBounce }

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack, its mirror, rise to about 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The curve's value at <paramref name="t"/>; every curve runs from (0, 0) to (1, 1).</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Four parabolas that meet at 1, where x is 1, 2 and 2.5. For t = 0.6, x is 1.65 and the
    /// result 0.15 * 0.15 + 0.75 = 0.7725.
    /// </summary>
    static float Bounce(float x)
    {
        var (peak, floor) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - peak) * (x - peak) + floor;
    }
}
