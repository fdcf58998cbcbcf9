using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Emberhop.Desktop;

/// <summary>
/// Shows the pictures of a software rasteriser, which makes whoever swaps wait until a picture is filled in. Each picture is
/// drawn on a framebuffer of its own, and the rasteriser copies it into a buffer that stays mapped. Once that copy is done, a
/// thread of the presenter's own puts the pixels on the window's surface, while the app makes its next picture.
/// Asking for the copy makes the app wait until the rasteriser has drawn everything asked of it so far. So a picture's copy is
/// asked for only once the next frame has given the rasteriser work of its own, which it does meanwhile.
/// That thread has no context of its own: the rasteriser is not safe against two contexts that work at once, and a second one
/// that swapped on that thread made it crash. Two pictures take turns, so at most one waits to be shown while the next is made.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    const int BytesPerPixel = 4;

    readonly SDL_Window* window;
    readonly GL gl;
    readonly ShaderProgram copier;
    readonly Picture?[] pictures = new Picture?[2];
    readonly SemaphoreSlim[] free = [new(1), new(1)];
    readonly SemaphoreSlim due = new(0);
    readonly Queue<Picture> shows = [];
    readonly Thread thread;
    int next;

    /// <summary>The picture shown last, while its copy has not been asked for.</summary>
    Picture? shown;

    Presenter(SDL_Window* window, GL gl, ShaderProgram copier)
    {
        this.window = window;
        this.gl = gl;
        this.copier = copier;
        thread = new(Present) { Name = "Presenter", IsBackground = true };
    }

    /// <summary>Starts showing pictures aside. Returns null where the window has no surface or the driver can't copy into one.</summary>
    public static Presenter? Start(SDL_Window* window, GL gl)
    {
        ShaderProgram copier;
        try
        {
            copier = new(gl, "present", ShaderFeatures.None, version: 430);
        }
        catch (InvalidOperationException refusal)
        {
            Log.Info($"Pictures are shown as they are drawn: {refusal.Message}");
            return null;
        }

        // The surface is the window's own, not one that a second renderer draws.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) is null)
        {
            copier.Dispose();
            return null;
        }
        var presenter = new Presenter(window, gl, copier);
        presenter.thread.Start();
        return presenter;
    }

    /// <summary>The picture to draw the next frame on, once the last one drawn on it has been copied.</summary>
    public Surface NextPicture(int width, int height)
    {
        HandOverCopied(waitForOlder: true, waitForNewer: false);
        if (pictures[next] is not { } picture || picture.Width != width || picture.Height != height)
        {
            free[next].Wait();
            pictures[next]?.Dispose();
            pictures[next] = picture = new(gl, copier, next, width, height);
            free[next].Release();
        }
        return picture.Surface;
    }

    /// <summary>
    /// Hands over the picture drawn since <see cref="NextPicture"/>. Its copy is asked for by <see cref="CopyShown"/>, while the
    /// next picture is drawn, or else when that one is shown. With <paramref name="wait"/>, it is copied at once, and this returns
    /// once it is on the window.
    /// </summary>
    public void Show(bool wait)
    {
        CopyShown();
        var picture = pictures[next]!;
        next = 1 - next;
        shown = picture;
        if (!wait)
        {
            gl.Flush();
            HandOverCopied(waitForOlder: false, waitForNewer: false);
            return;
        }
        CopyShown();
        HandOverCopied(waitForOlder: true, waitForNewer: true);
        free[picture.Slot].Wait();
        free[picture.Slot].Release();
    }

    /// <summary>Asks the rasteriser to copy the picture shown last, once it has drawn it. It changes the context's state.</summary>
    public void CopyShown()
    {
        if (shown is not { } picture) return;
        shown = null;

        // Its copy goes where the last one was, which may still be on its way to the window.
        free[picture.Slot].Wait();
        picture.StartCopy();
    }

    /// <summary>Waits for the pictures on their way, lets go of them, and leaves the window's surface to the window.</summary>
    public void Dispose()
    {
        CopyShown();
        HandOverCopied(waitForOlder: true, waitForNewer: true);
        due.Release();
        thread.Join();
        foreach (var picture in pictures) picture?.Dispose();
        copier.Dispose();
        SDL_DestroyWindowSurface(window);
        foreach (var turn in free) turn.Dispose();
        due.Dispose();
    }

    /// <summary>
    /// Passes on the pictures whose copies are done, the older first: the one to draw on next, then the other. Copies end in the
    /// order they were started, so a newer one never goes before an older one.
    /// </summary>
    void HandOverCopied(bool waitForOlder, bool waitForNewer)
    {
        foreach (var (slot, wait) in (ReadOnlySpan<(int, bool)>)[(next, waitForOlder), (1 - next, waitForNewer)])
        {
            if (pictures[slot] is not { IsCopying: true } picture) continue;
            if (!picture.FinishCopy(wait)) return;
            lock (shows) shows.Enqueue(picture);
            due.Release();
        }
    }

    void Present()
    {
        while (true)
        {
            due.Wait();
            Picture? picture;
            lock (shows)
            {
                if (!shows.TryDequeue(out picture)) break;
            }
            Put(picture);
            free[picture.Slot].Release();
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

    /// <summary>
    /// A picture of the window's size, with the depth that drawing it needs, and the mapped buffer that the rasteriser copies it
    /// into, top row first, in the byte order of the usual window surface.
    /// </summary>
    sealed class Picture : IDisposable
    {
        readonly GL gl;
        readonly ShaderProgram copier;
        readonly uint texture, words, depth, pixelBuffer, copyTarget, noVertices;
        nint copied;

        public Picture(GL gl, ShaderProgram copier, int slot, int width, int height)
        {
            (this.gl, this.copier, Slot, Width, Height) = (gl, copier, slot, width, height);
            // On the first unit, which every pass binds its own textures to, rather than on one that keeps a shadow map bound.
            texture = gl.GenTexture();
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexStorage2D(TextureTarget.Texture2D, 1, SizedInternalFormat.Rgba8, (uint)width, (uint)height);
            gl.BindTexture(TextureTarget.Texture2D, 0);

            // The copy reads each pixel as one word, which is faster than as a colour.
            words = gl.GenTexture();
            gl.TextureView(words, GLEnum.Texture2D, texture, GLEnum.R32ui, 0, 1, 0, 1);

            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);

            Surface = new(gl.GenFramebuffer(), width, height, TopRowFirst: false);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer, depth);

            // The copy writes no pixels of its own, only the buffer.
            copyTarget = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, copyTarget);
            gl.FramebufferParameter(FramebufferTarget.Framebuffer, FramebufferParameterName.Width, RowBytes / 32);
            gl.FramebufferParameter(FramebufferTarget.Framebuffer, FramebufferParameterName.Height, height);
            noVertices = gl.GenVertexArray();

            nuint bytes = (nuint)(RowBytes * height);
            var mapping = BufferStorageMask.MapReadBit | BufferStorageMask.MapPersistentBit | BufferStorageMask.MapCoherentBit;
            pixelBuffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, pixelBuffer);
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

        /// <summary>Read only once <see cref="FinishCopy"/> has said so, and until the picture is drawn on again.</summary>
        public byte* Pixels { get; }

        public bool IsCopying => copied != 0;

        /// <summary>Has the rasteriser copy the picture once it has drawn it, and returns at once.</summary>
        public void StartCopy()
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, copyTarget);
            gl.Viewport(0, 0, (uint)RowBytes / 32, (uint)Height);
            foreach (var capability in (ReadOnlySpan<EnableCap>)[EnableCap.DepthTest, EnableCap.CullFace, EnableCap.ScissorTest])
                gl.Disable(capability);
            copier.Use();
            gl.BindImageTexture(0, words, 0, false, 0, BufferAccessARB.ReadOnly, InternalFormat.R32ui);
            gl.BindBufferBase(BufferTargetARB.ShaderStorageBuffer, 0, pixelBuffer);
            gl.BindVertexArray(noVertices);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

            // No barrier: a software rasteriser writes the buffer's own memory, and its barrier would wait for all it has to do.
            copied = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            gl.Flush();
        }

        /// <summary>Whether the copy is done; without <paramref name="wait"/>, that is only asked.</summary>
        public bool FinishCopy(bool wait)
        {
            var state = gl.ClientWaitSync(copied, wait ? SyncObjectMask.Bit : 0, wait ? ulong.MaxValue : 0);
            if (state is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied)) return false;
            gl.DeleteSync(copied);
            copied = 0;
            return true;
        }

        public void Dispose()
        {
            if (IsCopying) FinishCopy(wait: true);
            gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, pixelBuffer);
            gl.UnmapBuffer(BufferTargetARB.ShaderStorageBuffer);
            gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, 0);
            gl.DeleteBuffer(pixelBuffer);
            gl.DeleteVertexArray(noVertices);
            gl.DeleteFramebuffer(copyTarget);
            gl.DeleteFramebuffer(Surface.Framebuffer);
            gl.DeleteRenderbuffer(depth);
            gl.DeleteTexture(words);
            gl.DeleteTexture(texture);
        }
    }
}
