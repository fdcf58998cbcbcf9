using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Emberhop.Desktop;

/// <summary>The window: it shows the running app and posts it the player's input. Use it only on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>What the log says when the window has shown its first picture.</summary>
    public const string FirstPictureLine = "The first picture is shown.";

    const string Title = "Emberhop";
    const int IconSize = 128;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly FrameRenderer renderer;
    readonly Presenter? presenter;
    readonly Action? copyShown;
    readonly InputTranslator input = new();
    bool hasDrawn;

    GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new(gl);
        if (renderer.Quality.PresentsAside) presenter = Presenter.Start(window, gl);
        copyShown = presenter is null ? null : presenter.CopyShown;
    }

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The meshes, textures and buffers that are on the graphics card now.</summary>
    public int GpuResourceCount => renderer.ResourceCount;

    /// <summary>The size of the picture; on a dense display it has more pixels than the size asked for.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <param name="headless">Draws off screen when there is no display, instead of failing.</param>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height, bool headless = true)
    {
        StartVideo(headless);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, width, height, flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var failure = Needs("a graphics driver with OpenGL 3.3");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw failure;
        }

        SDL_GL_SetSwapInterval(0);
        return new(window, context);
    }

    /// <summary>Makes <see cref="Draw"/> wait for the display's refresh, where the driver can: pictures shown aside don't.</summary>
    public void SyncToDisplay()
    {
        if (presenter is null) SDL_GL_SetSwapInterval(1);
    }

    public void SetIcon(Sprite icon)
    {
        var (texture, topLeft, bottomRight) = icon.At(IconSize / icon.Size.X);
        if (texture is ModelPicture { IsPending: true } picture) renderer.Develop(picture);
        var whole = new Vector2(texture.Width, texture.Height);
        var (corner, size) = (Vector2.Round(topLeft * whole), Vector2.Round((bottomRight - topLeft) * whole));
        fixed (byte* pixels = &texture.Pixels[((int)corner.Y * texture.Width + (int)corner.X) * 4])
        {
            var surface = SDL_CreateSurfaceFrom((int)size.X, (int)size.Y, SDL_PIXELFORMAT_RGBA32, (nint)pixels, texture.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Hands the app all that has happened since the last call, and the size of the window.</summary>
    public void PumpEvents()
    {
        // While text input is on, an input method may take the keys that steer.
        if (Ui.IsTyping != SDL_TextInputActive(window)) _ = Ui.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
        Screen.Resize(PixelSize.Width, PixelSize.Height);
    }

    public void Draw()
    {
        if (presenter is null)
        {
            renderer.DrawToWindow();
            SDL_GL_SwapWindow(window);
        }
        else
        {
            renderer.DrawToWindow(presenter.NextPicture(Screen.Width, Screen.Height), copyShown);
            presenter.Show(wait: !hasDrawn);
        }
        if (!hasDrawn) Log.Info(FirstPictureLine);
        hasDrawn = true;
    }

    /// <summary>An anti-aliased picture of the screen.</summary>
    public Texture Capture() => renderer.Capture();

    /// <summary>Writes <see cref="Capture"/> as a PNG file.</summary>
    public void SaveShot(string path)
    {
        var shot = Capture();
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), shot.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        presenter?.Dispose();
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                bool fullScreen = SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
                if (!happened.key.repeat) SDL_SetWindowFullscreen(window, !fullScreen);
                break;
            default:
                if (input.Translate(happened, SDL_GetWindowPixelDensity(window)) is { } translated) Input.Post(translated);
                break;
        }
    }

    static void StartVideo(bool headless)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to choose, SDL may settle for a driver that shows nothing. The environment's choice holds over this one.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, headless ? "x11,offscreen" : "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Needs("a display to open its window on");
    }

    static WindowException Needs(string what) => new($"{Title} needs {what} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
}
