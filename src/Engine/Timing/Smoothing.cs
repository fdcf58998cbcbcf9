namespace Emberhop.Engine;

/// <summary>For values that ease after a moving goal.</summary>
public static class Smoothing
{
    /// <summary>
    /// The share of the gap to close in this tick, so that about a third is left after 1 / <paramref name="briskness"/> seconds.
    /// </summary>
    public static float Share(float briskness) => 1 - MathF.Exp(-briskness * Time.Delta);
}
