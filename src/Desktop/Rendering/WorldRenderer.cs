using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>
/// Draws what one camera sees: shadows, large solids, the sky in the pixels left over, small solids, and all that is see-through.
/// </summary>
sealed class WorldRenderer(Gpu gpu, QuadPass quadPass, BackLayer? backLayer) : IDisposable
{
    readonly DrawList list = new();
    readonly MeshPass meshPass = new(gpu);
    readonly ShadowMap shadowMap = new(gpu);
    readonly SkyPass skyPass = new(gpu);
    readonly uint viewBuffer = gpu.Gl.GenBuffer();

    /// <summary>The quads of the latest picture.</summary>
    public QuadBatch Quads { get; } = new();

    /// <param name="backAside">Whether the solids without shadows and the sky may be drawn by the back layer, if there is one.</param>
    public void Draw(Camera camera, IReadOnlyList<Renderer> renderers, in Surface surface, bool backAside = false)
    {
        var sky = camera.Sky ?? Sky.Current;
        bool shadows = camera.ShadowRange > 0 && !(Shader.Standard.UsesFallback && Shader.Triplanar.UsesFallback);
        var sunView = shadows ? shadowMap.SunView(camera, sky.ToSun) : Matrix4x4.Identity;
        list.Fill(renderers, camera, shadows ? new Frustum(sunView) : null);
        FillQuads(camera);

        var view = new ViewUniforms(camera, surface, sky, list.Glow, sunView, shadowMap.TexelSize(camera), shadowMap.Size);
        var clear = camera.Transparent ? Color.Clear : sky.Horizon;
        bool aside = backAside && !camera.Transparent && backLayer is not null;
        if (aside)
        {
            // Emptied first, so that the rasteriser does that before it fills in any of the back layer's part.
            gpu.Begin(surface, clear);
            gpu.Flush();
            aside = backLayer!.Start(gpu.Gl, view, list.Unshadowed, sky, camera, surface, Time.Now);
        }
        gpu.Gl.Enable(EnableCap.DepthTest);
        view.Send(gpu.Gl, viewBuffer);
        if (list.Shadowed.Count + list.Small.Count > 0) shadowMap.Draw(list.ShadowCasters, sunView, keep: camera == Camera.Main);

        if (aside) gpu.Bind(surface);
        else gpu.Begin(surface, clear);
        meshPass.Draw(list.Shadowed, surface, shadows: true);
        if (!aside) DrawBack(camera, sky, surface);

        // Last, so that a software rasteriser sets them up while its other threads fill the large surfaces.
        gpu.Flush();
        if (aside && !backLayer!.Join()) DrawBack(camera, sky, surface);
        meshPass.Draw(list.Small, surface, shadows: true);
        meshPass.Draw(list.Blended, surface, shadows: false);
        quadPass.DrawInWorld(Quads, surface, camera);
        list.Clear();
    }

    public void Dispose()
    {
        shadowMap.Dispose();
        gpu.Gl.DeleteBuffer(viewBuffer);
    }

    void DrawBack(Camera camera, Sky sky, in Surface surface)
    {
        meshPass.Draw(list.Unshadowed, surface, shadows: false);
        if (!camera.Transparent) skyPass.Draw(sky, camera.ViewProjection, surface, Time.Now);
    }

    /// <summary>Made before any mesh is drawn, so that new lettering is uploaded without waiting for them.</summary>
    void FillQuads(Camera camera)
    {
        Quads.Clear();
        foreach (var (renderer, _, _, _) in list.Quads)
        {
            Log.Guard((renderer, Quads, camera), static job => job.renderer.Draw(job.Quads, job.camera));
        }
        quadPass.Refresh(Quads);
    }
}
