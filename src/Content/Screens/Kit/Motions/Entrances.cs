/*
 * Plays a one-time motion from progress 0 to 1 after a delay, holding the starting pose until the
 * delay has passed.
 */
namespace Emberhop.Content;

/// <summary>A motion that is over after a while, and then leaves its object to others.</summary>
abstract class Entrance(float delay, float seconds) : Motion
{
    bool isOver;

    protected abstract void Show(float progress);

    protected sealed override void Pose(float age)
    {
        float progress = Math.Clamp((age - delay) / seconds, 0, 1);
        // The pose at 1 is shown once, then the object is left alone; showing it again restarts
        // age at 0, which clears isOver.
        if (progress < 1 || !isOver) Show(progress);
        isOver = progress == 1;
    }
}

sealed class PoppingIn(float delay, float from) : Entrance(delay, seconds: 0.3f)
{
    protected override void Show(float progress) => Transform.LocalScale = new(float.Lerp(from, 1, Ease.OutBack.At(progress)));
}

sealed class FadingIn(CanvasGroup group) : Entrance(delay: 0, seconds: 0.12f)
{
    protected override void Show(float progress) => group.Alpha = float.Lerp(0.3f, 1, progress);
}
