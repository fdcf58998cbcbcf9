using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Emberhop.Desktop;

/// <summary>
/// Shows finished pictures on a thread of its own, with a second context that shares the first one's textures. A software
/// rasteriser makes whoever swaps wait until the picture is filled in; here the app makes its next picture in the meantime.
/// Two pictures take turns, so at most one waits to be shown while the next is made; a third was measured to be slower.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    readonly SDL_Window* window, stand;
    readonly SDL_GLContextState* appContext, context;
    readonly GL gl;
    readonly Picture?[] pictures = new Picture?[2];
    readonly SemaphoreSlim[] free = [new(1), new(1)];
    readonly SemaphoreSlim due = new(0);
    readonly Queue<(int Slot, nint Fence)> shows = [];
    readonly Thread thread;
    readonly ManualResetEventSlim started = new();
    volatile bool syncsToDisplay;
    bool isShowing;
    int next;

    Presenter(SDL_Window* window, SDL_Window* stand, SDL_GLContextState* appContext, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.stand = stand;
        this.appContext = appContext;
        this.context = context;
        this.gl = gl;
        thread = new(Present) { Name = "Presenter", IsBackground = true };
    }

    /// <summary>
    /// Starts showing pictures aside. The app's context then stands on a hidden window of its own, since some platforms allow a
    /// window's surface to be current on one thread only. Returns null, with the app's context as it was, where that fails.
    /// </summary>
    public static Presenter? Start(SDL_Window* window, SDL_GLContextState* appContext, GL gl)
    {
        var stand = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = stand is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (context is not null && SDL_GL_MakeCurrent(stand, appContext))
        {
            var presenter = new Presenter(window, stand, appContext, context, gl);
            presenter.thread.Start();
            presenter.started.Wait();
            if (presenter.isShowing) return presenter;
            presenter.thread.Join();
        }
        SDL_GL_MakeCurrent(window, appContext);
        if (context is not null) SDL_GL_DestroyContext(context);
        if (stand is not null) SDL_DestroyWindow(stand);
        return null;
    }

    /// <summary>Makes every later swap wait for the display's refresh.</summary>
    public void SyncToDisplay() => syncsToDisplay = true;

    /// <summary>The picture to draw the next frame on, once it has been shown.</summary>
    public Surface NextPicture(int width, int height)
    {
        free[next].Wait();
        if (pictures[next] is not { } picture || picture.Width != width || picture.Height != height)
        {
            pictures[next]?.Dispose();
            pictures[next] = picture = new(gl, width, height);
        }
        return picture.Surface;
    }

    /// <summary>Hands over the picture drawn since <see cref="NextPicture"/>; with <paramref name="wait"/>, returns once it is shown.</summary>
    public void Show(bool wait)
    {
        var fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        lock (shows) shows.Enqueue((next, fence));
        due.Release();
        if (wait)
        {
            free[next].Wait();
            free[next].Release();
        }
        next = 1 - next;
    }

    /// <summary>Waits for the pictures on their way, lets go of them, and leaves the app's context current on the window.</summary>
    public void Dispose()
    {
        due.Release();
        thread.Join();
        foreach (var picture in pictures) picture?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_GL_MakeCurrent(window, appContext);
        SDL_DestroyWindow(stand);
        foreach (var turn in free) turn.Dispose();
        due.Dispose();
        started.Dispose();
    }

    void Present()
    {
        isShowing = SDL_GL_MakeCurrent(window, context);
        started.Set();
        if (!isShowing) return;
        uint reading = gl.GenFramebuffer();
        bool synced = false;
        while (true)
        {
            due.Wait();
            (int Slot, nint Fence) show;
            lock (shows)
            {
                if (!shows.TryDequeue(out show)) break;
            }
            gl.ClientWaitSync(show.Fence, SyncObjectMask.Bit, ulong.MaxValue);
            gl.DeleteSync(show.Fence);
            if (syncsToDisplay != synced) synced = SDL_GL_SetSwapInterval(syncsToDisplay ? 1 : 0) ? syncsToDisplay : synced;

            var picture = pictures[show.Slot]!;
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
            gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Texture, 0);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, 0, 0, picture.Width, picture.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, 0, 0);
            SDL_GL_SwapWindow(window);
            free[show.Slot].Release();
        }
        gl.DeleteFramebuffer(reading);
        SDL_GL_MakeCurrent(window, null);
    }

    /// <summary>A picture of the window's size, with the depth that drawing it needs.</summary>
    sealed class Picture : IDisposable
    {
        readonly GL gl;
        readonly uint depth;

        public Picture(GL gl, int width, int height)
        {
            (this.gl, Width, Height) = (gl, width, height);
            // On the first unit, which every pass binds its own textures to, rather than on one that keeps a shadow map bound.
            Texture = gl.GenTexture();
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
            gl.BindTexture(TextureTarget.Texture2D, 0);

            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);

            Surface = new(gl.GenFramebuffer(), width, height, TopRowFirst: false);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer, depth);
        }

        public int Width { get; }

        public int Height { get; }

        public uint Texture { get; }

        public Surface Surface { get; }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Surface.Framebuffer);
            gl.DeleteRenderbuffer(depth);
            gl.DeleteTexture(Texture);
        }
    }
}
