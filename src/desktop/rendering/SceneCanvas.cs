using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>The targets that a 3D picture of one size is made in.</summary>
internal sealed class SceneCanvas : IDisposable
{
    private const int HaloLevels = 4;
    private const int FirstHaloDivisor = 4;

    private readonly MultisampleTarget? _samples;

    public SceneCanvas(GL gl, int width, int height, bool isMultisampled)
    {
        Scene = new RenderTarget(gl, width, height, depth: InternalFormat.DepthComponent24);
        _samples = isMultisampled ? new MultisampleTarget(gl, Scene) : null;
        Halos = new RenderTarget[HaloLevels];
        for (var level = 0; level < HaloLevels; level++)
        {
            // The wide halos are too faint for eight bits.
            var divisor = FirstHaloDivisor << level;
            Halos[level] = new RenderTarget(gl, width / divisor, height / divisor,
                level == 0 ? InternalFormat.Rgba8 : InternalFormat.Rgba16);
        }
    }

    /// <summary>Its alpha holds how much each pixel glows.</summary>
    public RenderTarget Scene { get; }

    /// <summary>Ever smaller copies of the glow; the first ends up with the finished halo.</summary>
    public RenderTarget[] Halos { get; }

    public void Bind()
    {
        if (_samples is null)
        {
            Scene.Bind();
        }
        else
        {
            _samples.Bind();
        }
    }

    public void Resolve() => _samples?.Resolve();

    public void Dispose()
    {
        Scene.Dispose();
        _samples?.Dispose();
        Array.ForEach(Halos, halo => halo.Dispose());
    }
}
