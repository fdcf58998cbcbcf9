namespace Emberhop.Engine;

/// <summary>The root of a piece of screen UI. It covers the window, whatever it is put under.</summary>
public sealed class Canvas : Widget
{
    static readonly PerLaunch<List<Canvas>> live = new(() => []);

    /// <summary>The window in UI units: the reference size, grown to the window's shape.</summary>
    public static Vector2 Size => Screen.Size / Screen.UiScale;

    /// <summary>A higher order is on top; among equals, the canvas enabled last.</summary>
    public int Order { get; init; }

    /// <summary>From the bottom to the top.</summary>
    internal static List<Canvas> Live => live.Value;

    /// <summary>From the world to screen pixels.</summary>
    internal Matrix4x4 ToScreen
    {
        get
        {
            if (!Matrix4x4.Invert(Transform.Matrix, out var toCanvas)) return default;
            return toCanvas * Matrix4x4.CreateScale(Screen.UiScale, Screen.UiScale, 0)
                * Matrix4x4.CreateTranslation(new(Screen.Size / 2, 0));
        }
    }

    protected override void OnWake() => Rect.Place = Place.Center(Size.X, Size.Y);

    protected override void OnEnable() => Live.Insert(Live.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Live.Remove(this);

    internal override Vector2 Fit(Vector2 sizeDelta) => Size;
}
