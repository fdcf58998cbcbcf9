namespace Emberhop.Engine;

/// <summary>The picture's size in pixels. Screen positions have their origin at the bottom left and y up.</summary>
public static class Screen
{
    /// <summary>The size that the UI is laid out for.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    static readonly PerLaunch<(int Width, int Height)> size = new(() => (1280, 720));

    public static int Width => size.Value.Width;

    public static int Height => size.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Pixels per UI unit: the largest scale at which the whole reference size fits.</summary>
    public static float UiScale => MathF.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    /// <summary>The density of a phone whose screen shows what the window shows, so that sizes given in dp look the same.</summary>
    public static float Dpi => 240 * UiScale;

    public static void Resize(int width, int height) => size.Value = (Math.Max(1, width), Math.Max(1, height));
}
