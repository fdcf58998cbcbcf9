namespace Emberhop.Desktop.Tests;

/// <summary>A test with a small window, and a camera at the origin that looks along +z.</summary>
public abstract class WindowTest : EngineTest
{
    protected const int Width = 320, Height = 180;

    protected WindowTest()
    {
        Screen.Resize(Width, Height);
        Camera = Scene.Child("Camera").Add<Camera>();
    }

    protected GameWindow Window { get; } = GameWindow.Open(Width, Height);

    protected Camera Camera { get; }

    public override void Dispose()
    {
        Window.Dispose();
        base.Dispose();
    }
}
