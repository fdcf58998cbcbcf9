using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Emberhop.Desktop;

/// <summary>
/// A further OpenGL context for a thread of the app's own. It shares the window context's textures, buffers and programs, but
/// not its framebuffers or vertex arrays. It has a hidden window of its own, since some drivers let only one context at a time
/// have a window, and it never draws on that: what it draws goes into what it shares.
/// </summary>
sealed unsafe class SharedContext : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>The OpenGL functions, for the thread that the context is current on.</summary>
    public GL Gl { get; } = GL.GetApi(name => SDL_GL_GetProcAddress(name));

    /// <summary>
    /// Makes one while <paramref name="current"/> is current on the calling thread with <paramref name="shown"/>, and leaves that
    /// so. Null if the driver can't.
    /// </summary>
    public static SharedContext? Open(SDL_Window* shown, SDL_GLContextState* current)
    {
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null) return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(shown, current);
        if (context is not null) return new(window, context);
        SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Makes the context current on the calling thread, which must not be the one of any other context.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(window, context) && Gl.GetStringS(StringName.Renderer) is not null;

    /// <summary>Leaves the calling thread without a context.</summary>
    public void Release() => SDL_GL_MakeCurrent(window, null);

    /// <summary>Call once the thread that used it has released it.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
