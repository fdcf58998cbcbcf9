using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>An OpenGL context with its copies of the engine's data, and the state that all passes share.</summary>
sealed class Gpu(GL gl) : IDisposable
{
    readonly Dictionary<(string, int), ShaderProgram> programs = [];
    readonly GpuCache<Mesh, VertexArray> meshes = new(mesh => VertexArray.Of(gl, mesh));
    int unflushedTriangles;

    public GL Gl => gl;

    public Quality Quality { get; } = Quality.For(gl.GetStringS(StringName.Renderer));

    public GpuCache<Texture, GpuTexture> Textures => field ??= new(texture => new(gl, texture, Quality));

    public GpuCache<(int Width, int Height), MultisampleBuffer> Buffers { get; } = new(size => new(gl, size.Width, size.Height));

    GpuCache<Mesh, VertexArray> ShadowShapes => field ??= new(mesh => VertexArray.Of(gl, ShadowShape.Of(mesh, Quality.SimpleShadows)));

    public int ResourceCount => meshes.Count + ShadowShapes.Count + Textures.Count + Buffers.Count;

    /// <summary>Makes a variant of a shader the current program, compiling it the first time.</summary>
    public ShaderProgram Use(string shader, ShaderFeatures features = ShaderFeatures.None)
    {
        var key = (shader, (int)features);
        if (!programs.TryGetValue(key, out var program)) programs[key] = program = new(gl, shader, features);
        program.Use();
        return program;
    }

    /// <summary>Starts drawing on a surface, emptied to <paramref name="background"/>.</summary>
    public void Begin(in Surface surface, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        gl.Viewport(0, 0, (uint)surface.Width, (uint)surface.Height);
        unflushedTriangles = 0;
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Draw(Mesh mesh) => Draw(meshes[mesh]);

    public void DrawShadowOf(Mesh mesh) => Draw(ShadowShapes[mesh]);

    public void Flush()
    {
        unflushedTriangles = 0;
        gl.Flush();
    }

    /// <summary>Every shader gives premultiplied colour. Only what is opaque hides what is drawn later.</summary>
    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        gl.DepthMask(blend == Blend.Opaque);
        if (blend == Blend.Additive) gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One);
        else gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <param name="waitsForRasteriser">
    /// Whether a software rasteriser is waited for. Off screen nothing else waits for it, and its frames would pile up and then stall.
    /// </param>
    public void EndFrame(bool waitsForRasteriser)
    {
        if (waitsForRasteriser && Quality == Quality.Software) gl.Finish();
        meshes.EndFrame();
        ShadowShapes.EndFrame();
        Textures.EndFrame();
        Buffers.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        ShadowShapes.Dispose();
        Textures.Dispose();
        Buffers.Dispose();
        foreach (var program in programs.Values) program.Dispose();
    }

    void Draw(VertexArray triangles)
    {
        triangles.Draw();
        unflushedTriangles += triangles.IndexCount / 3;
        if (unflushedTriangles >= Quality.TrianglesPerFlush) Flush();
    }
}
