namespace Emberhop.Content;

/// <summary>
/// Shuts the eyes for a moment every <paramref name="interval"/> seconds, and hides them while it or a clip has them shut.
/// </summary>
sealed class Blinking(Renderer eyes, float interval) : Component
{
    const float Seconds = 0.18f, Shut = 0.25f;

    float elapsed;

    protected override void OnLateFrame()
    {
        elapsed = (elapsed + Time.Delta) % (interval + Seconds);
        float open = 1 - MathF.Sin(MathF.PI * MathF.Max(0, elapsed - interval) / Seconds);
        Transform.LocalScale = Pose.EyeScale(open);
        eyes.Enabled = open * Transform.Parent!.LocalScale.Y > Shut;
    }
}
