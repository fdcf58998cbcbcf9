using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Emberhop.Desktop;

/// <summary>
/// Shows the pictures of a software rasteriser, which makes whoever swaps wait until a picture is filled in. Each picture is
/// drawn on a framebuffer of its own. A thread of the presenter's own, with a context of its own, has the rasteriser copy it into
/// a buffer that stays mapped, waits for that copy, and puts the pixels on the window's surface, while the app makes its next
/// picture. The two contexts share one rasteriser, which fills what it is handed in turn, so the copy comes after the picture.
/// Asked for in the app's context, the copy would make it wait until the rasteriser had drawn everything asked of it so far.
/// Two pictures take turns, so at most one waits to be shown while the next is made.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    const int BytesPerPixel = 4;

    readonly SDL_Window* window;
    readonly GL gl;
    readonly SharedContext context;
    readonly ShaderProgram copier;
    readonly Picture?[] pictures = new Picture?[2];

    /// <summary>Whether a picture may be drawn on: not while its copy has yet to be asked for.</summary>
    readonly SemaphoreSlim[] free = [new(1), new(1)];

    readonly Queue<Picture> shows = [];
    readonly Thread thread;
    readonly TaskCompletionSource<bool> started = new();
    int next, handedOver, put;

    Presenter(SDL_Window* window, GL gl, SharedContext context, ShaderProgram copier)
    {
        this.window = window;
        (this.gl, this.context, this.copier) = (gl, context, copier);
        thread = new(Present) { Name = "Presenter", IsBackground = true };
    }

    /// <summary>
    /// Starts showing pictures aside. Returns null where the window has no surface, or the driver can't copy into one or make
    /// a second context; the context is then disposed.
    /// </summary>
    public static Presenter? Start(SDL_Window* window, GL gl, SharedContext context)
    {
        ShaderProgram copier;
        try
        {
            copier = new(gl, "present", ShaderFeatures.None, version: 430);
        }
        catch (InvalidOperationException refusal)
        {
            Log.Info($"Pictures are shown as they are drawn: {refusal.Message}");
            context.Dispose();
            return null;
        }

        // The surface is the window's own, not one that a second renderer draws.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var presenter = new Presenter(window, gl, context, copier);
        presenter.thread.Start();
        if (SDL_GetWindowSurface(window) is not null && presenter.started.Task.Result) return presenter;
        presenter.Dispose();
        return null;
    }

    /// <summary>The picture to draw the next frame on, once the copy of the last one drawn on it has been asked for.</summary>
    public Surface NextPicture(int width, int height)
    {
        free[next].Wait();
        free[next].Release();
        if (pictures[next] is not { } picture || picture.Width != width || picture.Height != height)
        {
            WaitUntilPut(handedOver);
            pictures[next]?.Dispose();
            pictures[next] = picture = new(gl, next, width, height);
        }
        return picture.Surface;
    }

    /// <summary>
    /// Hands over the picture drawn since <see cref="NextPicture"/>. With <paramref name="wait"/>, this returns once it is on the
    /// window.
    /// </summary>
    public void Show(bool wait)
    {
        var picture = pictures[next]!;
        next = 1 - next;

        // Flushed before the copy is asked for, so that the rasteriser draws the picture first.
        gl.Flush();
        free[picture.Slot].Wait();
        lock (shows)
        {
            shows.Enqueue(picture);
            handedOver++;
            Monitor.PulseAll(shows);
        }
        if (wait) WaitUntilPut(handedOver);
    }

    /// <summary>Waits for the pictures on their way, lets go of them, and leaves the window's surface to the window.</summary>
    public void Dispose()
    {
        lock (shows)
        {
            handedOver = -1;
            Monitor.PulseAll(shows);
        }
        thread.Join();
        foreach (var picture in pictures) picture?.Dispose();
        copier.Dispose();
        context.Dispose();
        SDL_DestroyWindowSurface(window);
        foreach (var turn in free) turn.Dispose();
    }

    void WaitUntilPut(int count)
    {
        lock (shows)
        {
            while (put < count) Monitor.Wait(shows);
        }
    }

    void Present()
    {
        if (!context.MakeCurrent())
        {
            Log.Info($"Pictures are shown as they are drawn: no second context ({SDL_GetError()}).");
            started.SetResult(false);
            return;
        }
        started.SetResult(true);
        var copying = new Copying(context.Gl, copier);
        while (TakeShow() is { } picture)
        {
            copying.Start(picture);
            free[picture.Slot].Release();
            copying.Finish();
            Put(picture);
            lock (shows)
            {
                put++;
                Monitor.PulseAll(shows);
            }
        }
        copying.Dispose();
        context.Release();
    }

    /// <summary>The next picture to show, once there is one; null once the presenter is disposed and all are shown.</summary>
    Picture? TakeShow()
    {
        lock (shows)
        {
            while (shows.Count == 0 && handedOver >= 0) Monitor.Wait(shows);
            return shows.TryDequeue(out var picture) ? picture : null;
        }
    }

    /// <summary>Copies a picture onto the window's surface and shows it. A surface that is being resized may cut it.</summary>
    void Put(Picture picture)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null) return;
        int width = Math.Min(picture.Width, surface->w), height = Math.Min(picture.Height, surface->h);
        int rowBytes = picture.RowBytes;
        bool same = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        for (int row = 0; row < height; row++)
        {
            byte* from = picture.Pixels + (long)row * rowBytes, to = (byte*)surface->pixels + (long)row * surface->pitch;
            if (same) System.Buffer.MemoryCopy(from, to, surface->pitch, width * BytesPerPixel);
            else SDL_ConvertPixels(width, 1, SDL_PIXELFORMAT_BGRA32, (nint)from, rowBytes, surface->format, (nint)to, surface->pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>The copies, asked for in the presenter's context: one at a time, each into its picture's buffer.</summary>
    sealed class Copying(GL gl, ShaderProgram copier) : IDisposable
    {
        // The copy writes no pixels of its own, only the buffer; its size is set for each picture.
        readonly uint target = gl.GenFramebuffer(), noVertices = gl.GenVertexArray();
        nint copied;

        /// <summary>Has the rasteriser copy the picture once it has drawn it, and returns at once.</summary>
        public void Start(Picture picture)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
            gl.FramebufferParameter(FramebufferTarget.Framebuffer, FramebufferParameterName.Width, picture.RowBytes / 32);
            gl.FramebufferParameter(FramebufferTarget.Framebuffer, FramebufferParameterName.Height, picture.Height);
            gl.Viewport(0, 0, (uint)picture.RowBytes / 32, (uint)picture.Height);
            copier.Use();
            gl.BindImageTexture(0, picture.Words, 0, false, 0, BufferAccessARB.ReadOnly, InternalFormat.R32ui);
            gl.BindBufferBase(BufferTargetARB.ShaderStorageBuffer, 0, picture.PixelBuffer);
            gl.BindVertexArray(noVertices);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

            // No barrier: a software rasteriser writes the buffer's own memory, and its barrier would wait for all it has to do.
            copied = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            gl.Flush();
        }

        /// <summary>Waits until the copy is done, and the picture's pixels can be read.</summary>
        public void Finish()
        {
            gl.ClientWaitSync(copied, SyncObjectMask.Bit, ulong.MaxValue);
            gl.DeleteSync(copied);
            copied = 0;
        }

        public void Dispose()
        {
            gl.DeleteVertexArray(noVertices);
            gl.DeleteFramebuffer(target);
        }
    }

    /// <summary>
    /// A picture of the window's size, with the depth that drawing it needs, and the mapped buffer that the rasteriser copies it
    /// into, top row first, in the byte order of the usual window surface.
    /// </summary>
    sealed class Picture : IDisposable
    {
        readonly GL gl;
        readonly uint texture, depth;

        public Picture(GL gl, int slot, int width, int height)
        {
            (this.gl, Slot, Width, Height) = (gl, slot, width, height);
            // On the first unit, which every pass binds its own textures to, rather than on one that keeps a shadow map bound.
            // Its depth is a texture too, as is all that the back layer's context draws on.
            texture = Storage(gl, SizedInternalFormat.Rgba8, width, height);
            depth = Storage(gl, SizedInternalFormat.DepthComponent24, width, height);

            // The copy reads each pixel as one word, which is faster than as a colour.
            Words = gl.GenTexture();
            gl.TextureView(Words, GLEnum.Texture2D, texture, GLEnum.R32ui, 0, 1, 0, 1);

            Surface = new(gl.GenFramebuffer(), width, height, TopRowFirst: false);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depth, 0);

            nuint bytes = (nuint)(RowBytes * height);
            var mapping = BufferStorageMask.MapReadBit | BufferStorageMask.MapPersistentBit | BufferStorageMask.MapCoherentBit;
            PixelBuffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, PixelBuffer);
            gl.BufferStorage(BufferStorageTarget.ShaderStorageBuffer, bytes, null, mapping);
            Pixels = (byte*)gl.MapBufferRange(BufferTargetARB.ShaderStorageBuffer, 0, bytes, (MapBufferAccessMask)mapping);
            gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, 0);
        }

        public int Slot { get; }

        public int Width { get; }

        public int Height { get; }

        /// <summary>Those of a row in <see cref="Pixels"/>, which is padded to whole groups of eight pixels.</summary>
        public int RowBytes => (Width + 7) / 8 * 8 * BytesPerPixel;

        public Surface Surface { get; }

        /// <summary>The picture's texture, seen as one word a pixel.</summary>
        public uint Words { get; }

        /// <summary>The buffer that the picture is copied into, and that <see cref="Pixels"/> maps.</summary>
        public uint PixelBuffer { get; }

        /// <summary>Read only once the copy is done, and until the picture is drawn on again.</summary>
        public byte* Pixels { get; }

        public void Dispose()
        {
            gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, PixelBuffer);
            gl.UnmapBuffer(BufferTargetARB.ShaderStorageBuffer);
            gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, 0);
            gl.DeleteBuffer(PixelBuffer);
            gl.DeleteFramebuffer(Surface.Framebuffer);
            gl.DeleteTextures([Words, texture, depth]);
        }

        static uint Storage(GL gl, SizedInternalFormat format, int width, int height)
        {
            uint made = gl.GenTexture();
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, made);
            gl.TexStorage2D(TextureTarget.Texture2D, 1, format, (uint)width, (uint)height);
            gl.BindTexture(TextureTarget.Texture2D, 0);
            return made;
        }
    }
}
