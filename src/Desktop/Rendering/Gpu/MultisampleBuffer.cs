/*
 * Pairs a colour and a depth renderbuffer under one framebuffer. The constructor allocates both at
 * a fixed size, so another size needs another instance. Callers draw on Framebuffer and then hand
 * ResolveInto the framebuffer that is to receive the finished picture.
 */
using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>Colour and depth with several samples to a pixel.</summary>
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
        // Attach works on whichever framebuffer is bound, so this has to come first. The binding
        // remains when the constructor returns.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public uint Framebuffer { get; }

    /// <summary>Averages the samples into another framebuffer, and leaves that one bound.</summary>
    public void ResolveInto(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles are the same size because OpenGL can't scale while it resolves samples.
        // Only colour is copied; depth stays behind.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
