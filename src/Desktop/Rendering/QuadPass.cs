/*
 * Draws batches of quads, placed in the world or in pixels on the screen, through one vertex array
 * whose vertices are replaced for each batch. The two public draws choose the matrix and the fog,
 * then share the private Draw, which takes the runs in order and sets program, texture, blending
 * and clip for each. The indices are kept between batches and only grow.
 */
using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>Draws a <see cref="QuadBatch"/>, one call to a run.</summary>
sealed class QuadPass(Gpu gpu) : IDisposable
{
    static readonly int[] corners = [0, 1, 2, 0, 2, 3];

    readonly VertexArray quads = new(gpu.Gl, new(3), new(2), VertexPart.PackedColor);

    public void DrawInWorld(QuadBatch batch, in Surface surface, Camera camera) =>
        Draw(batch, surface, camera.ViewProjection, ShaderFeatures.Fogged);

    public void DrawOnScreen(QuadBatch batch, in Surface surface)
    {
        gpu.Gl.Disable(EnableCap.DepthTest);
        // Pixels from 0 to the width become -1 to 1, so 600 of 800 becomes 0.5; every z becomes
        // 0.5.
        var toClip = Matrix4x4.CreateScale(2f / surface.Width, 2f / surface.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0.5f);
        Draw(batch, surface, toClip, ShaderFeatures.None);
    }

    /// <summary>Uploads what has changed in the batch's textures, while nothing that uses them is being drawn.</summary>
    public void Refresh(QuadBatch batch)
    {
        foreach (var run in batch.Runs)
        {
            if (run.Texture is { } texture) gpu.Textures[texture].Refresh();
        }
    }

    public void Dispose() => quads.Dispose();

    void Draw(QuadBatch batch, in Surface surface, in Matrix4x4 toClip, ShaderFeatures features)
    {
        if (batch.Runs.IsEmpty) return;
        Reserve(batch.Vertices.Length / 4);
        quads.SetVertices(batch.Vertices, BufferUsageARB.StreamDraw);
        gpu.Gl.Disable(EnableCap.CullFace);
        ShaderFeatures? inUse = null;
        foreach (var run in batch.Runs)
        {
            var wanted = run.Texture is null ? features : features | ShaderFeatures.MainTex;
            if (wanted != inUse) gpu.Use("quad", wanted).SetModel(toClip * surface.FromClip);
            inUse = wanted;
            if (run.Texture is { } texture) gpu.Textures[texture].Bind(0);
            gpu.SetBlend(run.Blend);
            Clip(run.Clip, surface);
            quads.Draw(run.FirstQuad * corners.Length, run.QuadCount * corners.Length);
        }
        // Leaves no scissor on for whatever draws next.
        Clip(null, surface);
    }

    void Clip(ClipRect? clip, in Surface surface)
    {
        gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } rect) return;
        var whole = new Vector2(surface.Width, surface.Height);
        var min = Vector2.Clamp(Vector2.Round(rect.Min), Vector2.Zero, whole);
        // With min as the lower limit the size can't be negative, which the cast to uint would
        // make huge. A clip outside the surface becomes empty.
        var max = Vector2.Clamp(Vector2.Round(rect.Max), min, whole);
        // With the top row first, y counts from the other edge: a max.Y of 100 in 600 rows gives
        // 500.
        gpu.Gl.Scissor((int)min.X, (int)(surface.TopRowFirst ? whole.Y - max.Y : min.Y), (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    void Reserve(int quadCount)
    {
        if (quads.IndexCount >= quadCount * corners.Length) return;
        var indices = new int[2 * quadCount * corners.Length];
        // Index 7 belongs to the second quad: 4 + corners[1] = 5.
        for (int i = 0; i < indices.Length; i++) indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        quads.SetIndices(indices);
    }
}
