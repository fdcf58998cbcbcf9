using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>The graphics card's copy of a texture, brought up to date whenever it is bound.</summary>
sealed class GpuTexture(GL gl, Texture source, Quality quality) : IDisposable
{
    int version = -1;

    public uint Handle { get; } = gl.GenTexture();

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (version != source.Version) Upload();
    }

    /// <summary>
    /// Brings the copy up to date before the picture's drawing is queued. Changed later, while earlier draws that use it are still
    /// being filled, a software rasteriser would first wait for them all.
    /// </summary>
    public void Refresh()
    {
        if (version != source.Version) Bind(0);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>Sends what has changed, which for an atlas page is a few of its rows.</summary>
    void Upload()
    {
        var (top, bottom) = source.TakeChangedRows();
        int stride = source.Width * 4;
        if (version < 0)
        {
            gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        }
        else if (bottom > top)
        {
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, top, (uint)source.Width, (uint)(bottom - top),
                PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels.AsSpan(top * stride, (bottom - top) * stride));
        }
        version = source.Version;

        bool mipmapped = source.Repeats || source.Mipmapped;
        Set(GLEnum.TextureWrapS, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureMinFilter, mipmapped ? quality.MipmapFilter : GLEnum.Linear);
        if (!mipmapped) return;

        // Plain mipmapping blurs pictures and floors sooner than it has to.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.6f);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
