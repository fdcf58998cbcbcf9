namespace Emberhop.Desktop;

/// <summary>A place to draw. A texture is <paramref name="TopRowFirst"/>, which to OpenGL is upside down.</summary>
readonly record struct Surface(uint Framebuffer, int Width, int Height, bool TopRowFirst)
{
    /// <summary>From the engine's clip space (y up, depth from 0 to 1) to OpenGL's for this surface.</summary>
    public Matrix4x4 FromClip => Matrix4x4.CreateScale(1, TopRowFirst ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
