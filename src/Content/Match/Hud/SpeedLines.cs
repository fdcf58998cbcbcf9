/*
 * Draws a fixed set of streaks that loop outward from around the middle of the screen. OnWake
 * gives each an angle and a phase, and OnLateFrame works out its place, tilt and opacity from the
 * clock alone, so no motion is stored between frames.
 */
namespace Emberhop.Content;

/// <summary>White streaks that rush out toward the edges of the screen.</summary>
sealed class SpeedLines : Widget
{
    const int Count = 28;
    const float RushesPerSecond = 3.2f;

    static readonly SvgSprite Streak = new("speed-streak", 256, 12, """<path d="M0 6L216 1l40 5-40 5z" fill="#fff"/>""");

    readonly List<(Image Image, float Angle, float Phase)> streaks = [];

    protected override void OnWake()
    {
        // A fixed seed gives the same scatter in each match.
        var random = new Random(7);
        for (int i = 0; i < Count; i++)
        {
            // One streak falls at random within each of 28 equal sectors of about 12.9 degrees, so
            // no large gap can open.
            float angle = MathF.Tau * (i + random.NextSingle()) / Count;
            streaks.Add((this.AddImage(Streak, Place.Center(384, 18)), angle, random.NextSingle()));
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var (image, angle, phase) in streaks)
        {
            // At 1 second a phase of 0.5 gives 3.7, so the streak is 0.7 of the way through its
            // fourth rush.
            float progress = (Time.Now * RushesPerSecond + phase) % 1;
            // The screen's edge lies at 0.5 of its size from the centre, so a streak starts inside
            // at 0.36 and ends outside at 0.66.
            var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Rect.Size * float.Lerp(0.36f, 0.66f, progress);
            image.Rect.AnchoredPosition = offset;
            // The tilt comes from the offset and not from the angle, because a screen that isn't
            // square stretches the circle into an ellipse.
            image.Transform.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));
            // The opacity is 0 at both ends and 0.7 halfway, which hides the jump back to the
            // start.
            image.Color = Color.White.WithAlpha(0.7f * MathF.Sin(MathF.PI * progress));
        }
    }
}
