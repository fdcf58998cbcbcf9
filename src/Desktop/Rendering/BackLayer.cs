using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>
/// The solids that take no shadow, and the sky, drawn into the app's picture by a second context on a thread of its own, while the
/// app's context draws the rest. A software rasteriser sets every triangle up on the thread that draws it, and that is most of a
/// frame; this shares it out between two.
/// The two contexts share one rasteriser, which fills what each hands it in the order it was handed. The picture is emptied and
/// handed over first, and what is see-through waits until the second context has handed over all of its part: in between, the
/// depth test makes the order of solids no matter.
/// While the part is being drawn, the app leaves alone all that it reads: the renderers in the list and their transforms, meshes,
/// materials and textures.
/// </summary>
sealed class BackLayer : IDisposable
{
    readonly SharedContext context;
    readonly Thread thread;
    readonly SemaphoreSlim due = new(0), go = new(0), done = new(0);
    readonly TaskCompletionSource<bool> started = new();
    bool stopping, broken, handedOver;

    // What the next part is drawn from; the thread reads it only between due and done.
    ViewUniforms view;
    List<Queued<MeshRenderer>> solids = [];
    Sky? sky;
    Matrix4x4 viewProjection;
    Surface surface;
    (Attachment Color, Attachment Depth) attachments;
    float now;

    BackLayer(SharedContext context)
    {
        this.context = context;
        thread = new(Run) { Name = "Back layer", IsBackground = true };
    }

    /// <summary>Starts the back layer's thread. Returns null if the context can't be made current there; it is then disposed.</summary>
    /// <param name="context">Used by the back layer's thread alone, and disposed with it.</param>
    public static BackLayer? Open(SharedContext context)
    {
        var layer = new BackLayer(context);
        layer.thread.Start();
        if (layer.started.Task.Result) return layer;
        layer.Dispose();
        return null;
    }

    /// <summary>What the second context keeps on the graphics card; read only while no part is being drawn.</summary>
    public int ResourceCount { get; private set; }

    /// <summary>
    /// Has the <paramref name="solids"/> and the sky drawn into the picture on <paramref name="target"/>, which the app's context
    /// has just emptied and handed to the rasteriser, and returns at once. Returns false if they are not, which leaves the caller
    /// to draw them itself; where they are, it must call <see cref="Join"/> before it draws anything see-through.
    /// </summary>
    public bool Start(
        GL gl, in ViewUniforms view, List<Queued<MeshRenderer>> solids, Sky sky, Camera camera, in Surface target, float now)
    {
        if (broken || target.Framebuffer == 0) return false;
        attachments = (Attachment.Of(gl, GLEnum.ColorAttachment0), Attachment.Of(gl, GLEnum.DepthAttachment));
        if (!attachments.Color.IsTexture || !attachments.Depth.IsTexture) return false;
        (this.view, this.solids, this.sky, viewProjection, surface, this.now) = (view, solids, sky, camera.ViewProjection, target, now);
        handedOver = true;
        due.Release();
        return true;
    }

    /// <summary>
    /// Waits until the part that <see cref="Start"/> asked for is handed to the rasteriser. Returns false if it failed, which
    /// leaves the caller to draw it.
    /// </summary>
    public bool Join()
    {
        if (!handedOver) return false;
        handedOver = false;
        go.Release();
        done.Wait();
        return !broken;
    }

    public void Dispose()
    {
        Join();
        stopping = true;
        due.Release();
        thread.Join();
        due.Dispose();
        go.Dispose();
        done.Dispose();
        context.Dispose();
    }

    void Run()
    {
        if (!context.MakeCurrent())
        {
            Log.Info("Every picture is drawn on one thread, since a second context can't be used.");
            started.SetResult(false);
            return;
        }
        started.SetResult(true);
        var gl = context.Gl;
        var gpu = new Gpu(gl, sendsChangedRows: false);
        var meshPass = new MeshPass(gpu);
        var skyPass = new SkyPass(gpu);
        uint viewBuffer = gl.GenBuffer(), framebuffer = gl.GenFramebuffer();
        while (true)
        {
            due.Wait();
            if (stopping) break;
            try
            {
                if (!broken) Draw(gpu, meshPass, skyPass, viewBuffer, framebuffer);
            }
            catch (Exception exception)
            {
                Fail(exception);
            }

            // What is left is handed over once the app's context has handed over its large solids, which hide much of it.
            go.Wait();
            try
            {
                if (!broken) gpu.Flush();
                gpu.EndFrame(waitsForRasteriser: false);
                ResourceCount = gpu.ResourceCount;
            }
            catch (Exception exception)
            {
                Fail(exception);
            }
            done.Release();
        }
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteBuffer(viewBuffer);
        gpu.Dispose();
        context.Release();
    }

    /// <summary>Leaves the app to draw every part from now on.</summary>
    void Fail(Exception exception)
    {
        Log.Exception(exception);
        broken = true;
    }

    void Draw(Gpu gpu, MeshPass meshPass, SkyPass skyPass, uint viewBuffer, uint framebuffer)
    {
        // Framebuffers are a context's own, but what they draw on is shared.
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        attachments.Color.AttachTo(gl, GLEnum.ColorAttachment0);
        attachments.Depth.AttachTo(gl, GLEnum.DepthAttachment);
        var target = surface with { Framebuffer = framebuffer };
        gpu.Bind(target);
        gl.Enable(EnableCap.DepthTest);
        view.Send(gl, viewBuffer);
        meshPass.Draw(solids, target, shadows: false);
        skyPass.Draw(sky!, viewProjection, target, now);
    }

    /// <summary>
    /// What a framebuffer draws on. Only a texture is drawn on by both contexts: a renderbuffer keeps what the context that drew
    /// on it last draws it with, and the other one would take that from it while it is in use.
    /// </summary>
    readonly record struct Attachment(GLEnum Type, uint Name)
    {
        public bool IsTexture => Type == GLEnum.Texture;

        public static Attachment Of(GL gl, GLEnum attachment)
        {
            var (target, type, name) = (FramebufferTarget.Framebuffer, FramebufferAttachmentParameterName.ObjectType,
                FramebufferAttachmentParameterName.ObjectName);
            gl.GetFramebufferAttachmentParameter(target, (FramebufferAttachment)attachment, type, out int kind);
            gl.GetFramebufferAttachmentParameter(target, (FramebufferAttachment)attachment, name, out int handle);
            return new((GLEnum)kind, (uint)handle);
        }

        public void AttachTo(GL gl, GLEnum attachment) => gl.FramebufferTexture(GLEnum.Framebuffer, attachment, Name, 0);
    }
}
