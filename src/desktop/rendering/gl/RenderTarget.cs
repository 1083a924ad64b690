/*
 * Wraps a framebuffer whose colour and depth, each optional, are textures that later passes can
 * sample. The constructor creates and attaches them and leaves the new framebuffer bound, and Bind
 * selects it again for drawing. The size is fixed for the object's life, so another size needs a
 * new target.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>A picture that is drawn into and then read as a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;

    /// <summary>
    /// Sizes below 1 are raised to 1, which keeps the textures valid and Texel free of a division
    /// by zero.
    /// </summary>
    public RenderTarget(GL gl, int width, int height, InternalFormat? color = InternalFormat.Rgba8, InternalFormat? depth = null)
    {
        (_gl, Width, Height) = (gl, Math.Max(width, 1), Math.Max(height, 1));
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Color = Attach(color, FramebufferAttachment.ColorAttachment0);
        Depth = Attach(depth, FramebufferAttachment.DepthAttachment);
        // With depth alone, OpenGL has to be told that there is no colour to write or read, or it
        // may call the framebuffer incomplete.
        if (color is null)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint Color { get; }

    public uint Depth { get; }

    public Vector2 Texel => new(1f / Width, 1f / Height);

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport belongs to the context and not to the framebuffer, so it has to follow each
        // switch.
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Color);
        // An attachment that was left out has the name 0, which OpenGL ignores when deleting.
        _gl.DeleteTexture(Depth);
    }

    private uint Attach(InternalFormat? format, FramebufferAttachment attachment)
    {
        if (format is null)
        {
            return 0;
        }

        var texture = _gl.NewTexture(Width, Height, format.Value);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
