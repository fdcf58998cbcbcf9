using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>Makes the app's pictures: first the textures that cameras and models fill, then the world, then the UI.</summary>
sealed class FrameRenderer : IDisposable
{
    /// <summary>A shop full of new icons is spread over several frames.</summary>
    static readonly TimeSpan modelTimePerFrame = TimeSpan.FromMilliseconds(12);

    readonly Gpu gpu;
    readonly QuadPass quadPass;
    readonly WorldRenderer world;
    readonly QuadBatch ui = new();
    readonly IEnumerator<(Camera Camera, Renderer[] Renderers)> rehearsal = Rehearsal.Takes().GetEnumerator();
    readonly uint textureFramebuffer;
    bool hasDrawn;

    public FrameRenderer(GL gl)
    {
        gpu = new(gl);
        quadPass = new(gpu);
        world = new(gpu, quadPass);
        textureFramebuffer = gl.GenFramebuffer();
    }

    public int ResourceCount => gpu.ResourceCount;

    public Quality Quality => gpu.Quality;

    /// <summary>Draws the screen on the window's own buffer, or on a <paramref name="picture"/> of the screen's size.</summary>
    /// <param name="meanwhile">
    /// Run once, as soon as the rasteriser has some of this frame to work on: the place for what waits until it has finished
    /// the frame before, which would otherwise leave it idle while the frame is got ready.
    /// </param>
    public void DrawToWindow(Surface? picture = null, Action? meanwhile = null)
    {
        Prepare(modelTimePerFrame);
        var buffer = gpu.Quality.Multisampled ? gpu.Buffers[(Screen.Width, Screen.Height)] : null;
        uint shown = picture?.Framebuffer ?? 0;
        var surface = new Surface(buffer?.Framebuffer ?? shown, Screen.Width, Screen.Height, TopRowFirst: false);
        if (hasDrawn && rehearsal.MoveNext()) world.Draw(rehearsal.Current.Camera, rehearsal.Current.Renderers, surface);
        DrawScreen(surface, meanwhile);
        buffer?.ResolveInto(shown);
        hasDrawn = true;
        gpu.EndFrame(waitsForRasteriser: picture is null);
    }

    /// <summary>An anti-aliased picture of the screen, with every model's picture in place.</summary>
    public Texture Capture()
    {
        Prepare(TimeSpan.MaxValue);
        var shot = new Texture(Screen.Width, Screen.Height);
        DrawScreen(SurfaceFor(shot));
        Resolve(shot);
        ReadBack(shot);
        return shot;
    }

    /// <summary>Fills in a model's picture. A model that can't be built is logged once and leaves it clear.</summary>
    public void Develop(ModelPicture picture)
    {
        Log.Guard(() =>
        {
            List<Renderer> renderers = [];
            world.Draw(picture.Stage(renderers), renderers, SurfaceFor(picture));
            Resolve(picture);
            ReadBack(picture);
        });
        picture.Changed();
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(textureFramebuffer);
        world.Dispose();
        quadPass.Dispose();
        gpu.Dispose();
    }

    void Prepare(TimeSpan modelTime)
    {
        ui.Clear();
        Log.Guard(ui, Ui.Draw);

        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < modelTime && (FirstPending(ui) ?? FirstPending(world.Quads)) is { } picture)
            Develop(picture);
        quadPass.Refresh(ui);

        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: { } target } camera) continue;
            world.Draw(camera, Renderer.All, SurfaceFor(target));
            Resolve(target);
        }
    }

    static ModelPicture? FirstPending(QuadBatch batch)
    {
        foreach (var run in batch.Runs)
        {
            if (run.Texture is ModelPicture { IsPending: true } picture) return picture;
        }
        return null;
    }

    void DrawScreen(in Surface surface, Action? meanwhile = null)
    {
        if (Camera.Main is { } camera) world.Draw(camera, Renderer.All, surface, meanwhile);
        else
        {
            meanwhile?.Invoke();
            gpu.Begin(surface, Color.Black);
        }
        quadPass.DrawOnScreen(ui, surface);
    }

    Surface SurfaceFor(Texture texture) =>
        new(gpu.Buffers[(texture.Width, texture.Height)].Framebuffer, texture.Width, texture.Height, TopRowFirst: true);

    void Resolve(Texture texture)
    {
        var copy = gpu.Textures[texture];
        copy.Bind(0);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, textureFramebuffer);
        gpu.Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, copy.Handle, 0);
        gpu.Buffers[(texture.Width, texture.Height)].ResolveInto(textureFramebuffer);
    }

    /// <summary>Moves a texture that was just resolved from the graphics card into its own pixels.</summary>
    void ReadBack(Texture texture)
    {
        gpu.Gl.ReadPixels(
            0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels.AsSpan());
        gpu.Textures.Release(texture);
    }
}
