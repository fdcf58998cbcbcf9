using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>
/// Draws what one camera sees: shadows, large solids, the sky in the pixels left over, small solids, and all that is see-through.
/// </summary>
sealed class WorldRenderer(Gpu gpu, QuadPass quadPass) : IDisposable
{
    const float CloudDegreesPerSecond = 0.25f;

    readonly DrawList list = new();
    readonly MeshPass meshPass = new(gpu);
    readonly ShadowMap shadowMap = new(gpu);
    readonly uint viewBuffer = gpu.Gl.GenBuffer();
    SkyShapes? shapes;

    /// <summary>The quads of the latest picture.</summary>
    public QuadBatch Quads { get; } = new();

    /// <param name="meanwhile">Run once the shadows are on their way; it may leave the context's state as it likes.</param>
    public void Draw(Camera camera, IReadOnlyList<Renderer> renderers, in Surface surface, Action? meanwhile = null)
    {
        var sky = camera.Sky ?? Sky.Current;
        bool shadows = camera.ShadowRange > 0 && !(Shader.Standard.UsesFallback && Shader.Triplanar.UsesFallback);
        var sunView = shadows ? shadowMap.SunView(camera, sky.ToSun) : Matrix4x4.Identity;
        list.Fill(renderers, camera, shadows ? new Frustum(sunView) : null);
        FillQuads(camera);

        gpu.Gl.Enable(EnableCap.DepthTest);
        SetView(new(camera, surface, sky, list.Glow, sunView, shadowMap.TexelSize(camera), shadowMap.Size));
        if (list.Shadowed.Count + list.Small.Count > 0) shadowMap.Draw(list.ShadowCasters, sunView, keep: camera == Camera.Main);
        if (meanwhile is not null)
        {
            meanwhile();
            gpu.Gl.Enable(EnableCap.DepthTest);
        }

        gpu.Begin(surface, camera.Transparent ? Color.Clear : sky.Horizon);
        meshPass.Draw(list.Shadowed, surface, shadows: true);
        meshPass.Draw(list.Unshadowed, surface, shadows: false);
        if (!camera.Transparent) DrawSky(sky, camera.ViewProjection, surface);

        // Last, so that a software rasteriser sets them up while its other threads fill the large surfaces.
        gpu.Flush();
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

    void SetView(in ViewUniforms view)
    {
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    void DrawSky(Sky sky, in Matrix4x4 viewProjection, in Surface surface)
    {
        if (shapes?.Sky != sky) shapes = new(sky);
        var program = gpu.Use("sky");
        gpu.Gl.Disable(EnableCap.CullFace);
        program.SetModel(viewProjection * surface.FromClip);
        gpu.SetBlend(Blend.Opaque);
        gpu.Gl.DepthMask(false);
        gpu.Draw(shapes.Dome);
        gpu.SetBlend(Blend.Alpha);
        DrawFacing(shapes.Lights, viewProjection);

        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(Time.Now * CloudDegreesPerSecond)) * viewProjection;
        program.SetModel(turn * surface.FromClip);
        DrawFacing(shapes.Clouds, turn);
    }

    void DrawFacing(SkyPiece[] pieces, in Matrix4x4 viewProjection)
    {
        var view = new Frustum(viewProjection);
        foreach (var piece in pieces)
        {
            if (view.MayShowToward(piece.Axis, piece.CosineOfReach)) gpu.Draw(piece.Mesh);
        }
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
