/*
 * Endless motions that compute their pose from the age Motion passes in, mostly through its sine
 * Wave.
 */
namespace Emberhop.Content;

sealed class Spinning(float degreesPerSecond) : Motion
{
    protected override void Pose(float age) => Transform.LocalEuler = new(0, 0, -age * degreesPerSecond);
}

sealed class Pulsing(float amount) : Motion
{
    protected override void Pose(float age) => Transform.LocalScale = new(1 + amount * Wave(age, 1.1f));
}

sealed class Bobbing(float height) : Motion
{
    float offset;

    protected override void Pose(float age)
    {
        float next = height * Wave(age, 2.2f);
        // Adds only the change since the last pose, so position changes made by others survive,
        // and a restart at age 0 takes back the leftover offset.
        Rect.AnchoredPosition += new Vector2(0, next - offset);
        offset = next;
    }
}

/// <summary>A short shake, every few seconds.</summary>
sealed class Wobbling(float degrees) : Motion
{
    protected override void Pose(float age)
    {
        float since = age % 2.4f;
        // The swing fades to nothing over 0.8 seconds, then the object rests upright for the other
        // 1.6.
        Transform.LocalEuler = new(0, 0, degrees * Wave(since, 0.24f) * MathF.Max(0, 1 - since / 0.8f));
    }
}

/// <summary>Sweeps its streak of light across the parent, every few seconds.</summary>
sealed class Shining(Image streak) : Motion
{
    protected override void Pose(float age)
    {
        // The sweep takes 0.6 of every 2.8 seconds; past that, progress exceeds 1 and the streak
        // is off.
        float progress = age % 2.8f / 0.6f;
        streak.Enabled = progress < 1;
        if (!streak.Enabled) return;
        streak.Color = Color.White.WithAlpha(0.5f * MathF.Sin(progress * MathF.PI));
        (Rect.AnchorMin, Rect.AnchorMax) = (new(progress, 0), new(progress, 1));
    }
}

/// <summary>Flares up and dies away, each time at another spot of the parent.</summary>
sealed class Twinkle(int seed) : Motion
{
    const float Period = 1.3f;

    readonly Random random = new(seed);
    int flare = -1;

    protected override void Pose(float age)
    {
        // The seed shifts the phase so that neighbours don't flare together: seed 3 starts at
        // 1.11, or 11% into a flare.
        float flares = age / Period + seed * 0.37f;
        if (flare != (int)flares)
        {
            flare = (int)flares;
            // The spot changes as a flare begins, when the scale is near zero, so the jump goes
            // unseen.
            Rect.AnchorMin = Rect.AnchorMax = new(random.NextSingle(), random.NextSingle());
        }
        Transform.LocalScale = new(MathF.Sin((flares - flare) * MathF.PI));
    }
}
