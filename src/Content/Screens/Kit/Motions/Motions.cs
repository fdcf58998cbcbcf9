namespace Emberhop.Content;

/// <summary>Gives a widget a <see cref="Motion"/> and hands it back. Those that scale or turn it do so about its centre.</summary>
public static class Motions
{
    extension<T>(T widget) where T : SceneItem
    {
        public T Spinning(float degreesPerSecond = 20) => Centred(widget, new Spinning(degreesPerSecond));

        public T Pulsing(float amount = 0.04f) => Centred(widget, new Pulsing(amount));

        public T Wobbling(float degrees = 12) => Centred(widget, new Wobbling(degrees));

        /// <summary>Floats up and down; not for the direct child of a row, column or grid.</summary>
        public T Bobbing(float height = 10) => Moving(widget, new Bobbing(height));

        /// <summary>Springs to full size when shown. Add it after <c>Pulsing</c> to have both.</summary>
        public T PoppingIn(float delay = 0, float from = 0) => Centred(widget, new PoppingIn(delay, from));

        public T FadingIn() => Moving(widget, new FadingIn(widget.Find<CanvasGroup>() ?? widget.GameObject.Add<CanvasGroup>()));
    }

    /// <summary>Lets a glint cross a wide button now and then.</summary>
    public static Button Shining(this Button button)
    {
        float height = button.Rect.Height;
        var lane = button.Body.AddRect("Shine", Place.Fill.Inset(height * 0.45f, height * 0.06f, height * 0.45f, height * 0.2f));
        lane.Transform.SetSiblingIndex(1);
        var streak = lane.AddWidget(
            "Streak", Place.LeftBand(height * 0.6f) with { Pivot = new(0.5f) }, new Image { Sprite = Faces.Streak });
        streak.GameObject.Add(new Shining(streak));
        return button;
    }

    static T Centred<T>(T widget, Motion motion) where T : SceneItem
    {
        var rect = UiRect.Of(widget);
        rect.Place = rect.Place.Pivoted(0.5f, 0.5f);
        return Moving(widget, motion);
    }

    static T Moving<T>(T widget, Motion motion) where T : SceneItem
    {
        widget.GameObject.Add(motion);
        return widget;
    }
}
