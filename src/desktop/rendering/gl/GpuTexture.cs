using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>The graphics card's copy of a texture, refreshed when the texture changes.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly Texture _texture;
    private readonly uint _handle;
    private int _version = -1;

    public GpuTexture(GL gl, Texture texture)
    {
        (_gl, _texture) = (gl, texture);
        Target = texture is ModelPicture ? new RenderTarget(gl, texture.Width, texture.Height) : null;
        _handle = Target?.Color ?? gl.NewTexture(texture.Width, texture.Height, InternalFormat.Rgba8);
    }

    /// <summary>Where a model picture is drawn.</summary>
    public RenderTarget? Target { get; }

    public bool IsStale => _version != _texture.Version;

    /// <summary>The OpenGL texture, with the latest pixels in it.</summary>
    public uint Current()
    {
        if (IsStale && _texture.Pixels is { } pixels)
        {
            _gl.BindTexture(TextureTarget.Texture2D, _handle);
            _gl.Upload(_texture.Width, _texture.Height, pixels);
            _version = _texture.Version;
        }

        return _handle;
    }

    /// <summary>Notes that the target was drawn. A still picture gets smaller copies too, since it is shown at many sizes.</summary>
    public void MarkDrawn()
    {
        _version = _texture.Version;
        var isStill = _version == 0;
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
        _gl.SetSampling(TextureParameterName.TextureMinFilter, isStill ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        if (isStill)
        {
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
            _gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    public void Dispose()
    {
        if (Target is null)
        {
            _gl.DeleteTexture(_handle);
        }

        Target?.Dispose();
    }
}
