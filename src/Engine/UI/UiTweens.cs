/*
 * Turns UI properties into tweens by giving Animate a getter for the current value, the target,
 * the duration and a setter that writes each value back. The verbs keep no state of their own, and
 * each returns the Tween for the caller to hold.
 */
namespace Emberhop.Engine;

/// <summary>The tween verbs of the UI.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.Animate(() => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.Animate(() => image.FillAmount, amount, seconds, value => image.FillAmount = value);

    public static Tween ValueTo(this Slider slider, float end, float seconds) =>
        slider.Animate(() => slider.Value, end, seconds, value => slider.Value = value);

    public static Tween ScrollTo(this ScrollView list, float progress, float seconds) =>
        list.Animate(() => list.Progress, progress, seconds, value => list.Progress = value);

    /// <summary>Moves the anchored position.</summary>
    public static Tween SlideTo(this UiRect rect, Vector2 position, float seconds) =>
        rect.Animate(() => rect.AnchoredPosition, position, seconds, Vector2.Lerp, value => rect.AnchoredPosition = value);

    /// <summary>
    /// The setter reads the position again and replaces X alone, so a SlideYTo can run on the same
    /// rectangle; SlideTo writes both coordinates and would compete with it.
    /// </summary>
    public static Tween SlideXTo(this UiRect rect, float x, float seconds) =>
        rect.Animate(() => rect.AnchoredPosition.X, x, seconds, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value });

    public static Tween SlideYTo(this UiRect rect, float y, float seconds) =>
        rect.Animate(() => rect.AnchoredPosition.Y, y, seconds, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value });
}
