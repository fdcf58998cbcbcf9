using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>
/// Colour and depth with several samples to a pixel. They are textures, which a second context can draw on as well: a
/// renderbuffer keeps what the context that drew on it last draws it with, and a second context would take that from it.
/// </summary>
sealed class MultisampleBuffer : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly int width, height;
    readonly uint color, depth;

    public MultisampleBuffer(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        color = Attach(SizedInternalFormat.Rgba8, GLEnum.ColorAttachment0);
        depth = Attach(SizedInternalFormat.DepthComponent24, GLEnum.DepthAttachment);
    }

    public uint Framebuffer { get; }

    /// <summary>Averages the samples into another framebuffer, and leaves that one bound.</summary>
    public void ResolveInto(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTextures([color, depth]);
    }

    uint Attach(SizedInternalFormat format, GLEnum attachment)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexStorage2DMultisample(TextureTarget.Texture2DMultisample, Samples, format, (uint)width, (uint)height, true);
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2DMultisample, texture, 0);
        return texture;
    }
}
