using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>Draws a sky in the pixels that nothing else has covered: its dome, then its lights, then its turning clouds.</summary>
sealed class SkyPass(Gpu gpu)
{
    const float CloudDegreesPerSecond = 0.25f;

    SkyShapes? shapes;

    /// <param name="now">The app's time, which turns the clouds.</param>
    public void Draw(Sky sky, in Matrix4x4 viewProjection, in Surface surface, float now)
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

        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(now * CloudDegreesPerSecond)) * viewProjection;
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
}
