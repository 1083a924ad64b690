/*
 * Holds a multisampled colour and depth buffer of the same size as a given render target. Drawing
 * goes between Bind and Resolve, and Resolve merges the samples into that target's texture, which
 * can then be read. The target belongs to the caller and has to outlive this object, whose Dispose
 * frees only its own framebuffer and buffers.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>Four samples a pixel, which stand in for a plain target while a scene is drawn.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    /// <summary>
    /// Colour and depth both use this count, as a framebuffer is incomplete when its attachments
    /// differ in samples.
    /// </summary>
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly RenderTarget _result;
    private readonly uint _framebuffer;
    private readonly uint _color;
    private readonly uint _depth;

    public MultisampleTarget(GL gl, RenderTarget result)
    {
        (_gl, _result) = (gl, result);
        _framebuffer = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so this has to come before it.
        Bind();
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_result.Width, (uint)_result.Height);
    }

    /// <summary>
    /// Copies colour only, so the depth of the scene is not available in the result. Afterwards the
    /// result is bound for drawing and this framebuffer for reading.
    /// </summary>
    public void Resolve()
    {
        var (width, height) = (_result.Width, _result.Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _result.Framebuffer);
        // Both rectangles have the same size because OpenGL does not scale while it merges
        // samples.
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)_result.Width, (uint)_result.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
