/*
 * Renders the shadow-casting solids of one shot into a depth map, through an orthographic view
 * along the key light. SceneRenderer calls Draw before each shot's surfaces and hands this same
 * pass to SurfacePass. The map, Projection and TexelSize describe the last shot that had shadows,
 * so they hold for the current one only while IsUsed is true.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>Draws a shot's depth as the key light sees it.</summary>
internal sealed class ShadowPass
{
    private readonly Gpu _gpu;
    private readonly ShaderProgram _shader;
    private readonly RenderTarget _map;

    public ShadowPass(Gpu gpu)
    {
        _gpu = gpu;
        _shader = new ShaderProgram(gpu.Gl, "depth.vert", "depth.frag");
        var size = gpu.IsSoftware ? 1024 : 2048;
        _map = new RenderTarget(gpu.Gl, size, size, color: null, InternalFormat.DepthComponent32f);
        // Lookups then return the result of a depth comparison instead of the stored depth.
        gpu.Gl.SetSampling(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public uint Map => _map.Depth;

    /// <summary>Whether the shot drawn last has any shadow.</summary>
    public bool IsUsed { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>The world size of one texel of the map.</summary>
    public float TexelSize { get; private set; }

    public void Draw(Shot shot)
    {
        IsUsed = Rendering.QualityLevel > 0 && shot.Solids.Exists(item => item.CastsShadow);
        if (!IsUsed)
        {
            return;
        }

        Aim(shot);
        _map.Bind();
        _gpu.SetState(Blend.Opaque, testsDepth: true, cullsBacks: true);
        _gpu.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use();
        foreach (var item in shot.Solids)
        {
            if (item.CastsShadow)
            {
                _shader.Set("placement", item.World * Projection);
                _gpu.Meshes[item.Mesh].DrawOutline();
            }
        }
    }

    private void Aim(Shot shot)
    {
        var radius = shot.Lighting.ShadowRadius;
        var direction = Vector3.Normalize(shot.Lighting.KeyDirection);
        // A light within about eight degrees of vertical is nearly parallel to the Y axis, which
        // could not fix the view's roll, so Z serves as up.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction,
            MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        // The map spans the radius on both sides: a radius of 20 on 2048 texels gives 40 / 2048,
        // about 0.02 per texel.
        TexelSize = 2 * radius / _map.Width;

        // Moving in whole texels keeps shadow edges from crawling while the camera pans.
        var middle = Vector3.Round(Vector3.Transform(shot.Focus, view) / TexelSize) * TexelSize;
        // Centres the box on the snapped focus and scales one radius sideways to 1. Depth reaches
        // 1 only at four radii, so casters well outside the lit circle along the light still fit.
        Projection = view * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.25f / radius);
    }
}
