using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>The OpenGL context and what all passes share on it.</summary>
internal sealed class Gpu
{
    private const int FramesKept = 1800;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    private readonly uint _noAttributes;
    private bool _sceneChanged;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(Name.Contains);
        Meshes = new(mesh => new GpuMesh(gl, mesh), FramesKept);
        Textures = new(texture => new GpuTexture(gl, texture), FramesKept);
        SceneLoader.Loaded.Bind(_ => _sceneChanged = true);
        _noAttributes = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    public string Name { get; }

    /// <summary>Whether the processor does the drawing, so that cheaper means to the same picture are worth it.</summary>
    public bool IsSoftware { get; }

    public ResourceCache<Mesh, GpuMesh> Meshes { get; }

    public ResourceCache<Texture, GpuTexture> Textures { get; }

    public ShaderProgram ScreenShader(string fragmentFile, params string[] switches) => new(Gl, "screen.vert", fragmentFile, switches);

    /// <summary>Runs the current shader over the whole target.</summary>
    public void FillTarget()
    {
        Gl.BindVertexArray(_noAttributes);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Colours arrive premultiplied. Whatever covers a pixel also dims the halo kept in its alpha.</summary>
    public void SetState(Blend blend, bool testsDepth = false, bool cullsBacks = false)
    {
        Gl.Switch(EnableCap.DepthTest, testsDepth);
        Gl.Switch(EnableCap.CullFace, cullsBacks);
        Gl.Switch(EnableCap.Blend, blend != Blend.Opaque);
        Gl.DepthMask(blend == Blend.Opaque);
        if (blend == Blend.Additive)
        {
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        }
        else if (blend == Blend.Transparent)
        {
            Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero,
                BlendingFactor.OneMinusSrcAlpha);
        }
    }

    public void Clear(ClearBufferMask buffers)
    {
        Gl.DepthMask(true);
        Gl.Clear(buffers);
    }

    /// <summary>Much of what a scene draws is built for it alone, so a new scene starts with nothing.</summary>
    public void BeginFrame()
    {
        if (_sceneChanged)
        {
            _sceneChanged = false;
            Meshes.Clear();
            Textures.Clear();
        }
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
