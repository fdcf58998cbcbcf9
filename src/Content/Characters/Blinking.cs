namespace Emberhop.Content;

/// <summary>Shuts the eyes that it is on for a moment, every <paramref name="interval"/> seconds.</summary>
sealed class Blinking(float interval) : Component
{
    const float Seconds = 0.16f;

    float elapsed;

    protected override void OnFrame()
    {
        elapsed = (elapsed + Time.Delta) % (interval + Seconds);
        Transform.LocalScale = Pose.EyeScale(1 - MathF.Sin(MathF.PI * MathF.Max(0, elapsed - interval) / Seconds));
    }
}
