/*
 * Draws shots into an offscreen canvas, spreads their glow, and then finishes the result into the
 * window or a texture with a full-target shader. Both public draws share the private Draw for the
 * canvas and Finish for the last step. Canvases are cached by size and multisampling, and EndFrame
 * passes the end of each frame on to that cache. Drawing to the canvas binds other targets, so the
 * destination is bound only afterwards.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>Turns shots into a finished 3D picture, on the screen or in a texture.</summary>
internal sealed class SceneRenderer
{
    private const int CanvasFramesKept = 30;
    private const int PictureSupersampling = 2;

    private readonly Gpu _gpu;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly SkyPass _sky;
    private readonly HaloPass _halos;
    private readonly ShaderProgram _veil;
    private readonly ShaderProgram _finish;
    private readonly ShaderProgram _smoothingFinish;
    private readonly ShaderProgram _cutout;
    private readonly ResourceCache<(int Width, int Height, bool IsMultisampled), SceneCanvas> _canvases;

    public SceneRenderer(Gpu gpu)
    {
        _gpu = gpu;
        _sky = new SkyPass(gpu);
        _shadows = new ShadowPass(gpu);
        _surfaces = new SurfacePass(gpu, _shadows);
        _halos = new HaloPass(gpu);
        _veil = gpu.ScreenShader("veil.frag");
        _finish = gpu.ScreenShader("finish.frag");
        _smoothingFinish = gpu.ScreenShader("finish.frag", "SMOOTH_EDGES");
        _cutout = gpu.ScreenShader("cutout.frag");
        _canvases = new(key => new SceneCanvas(gpu.Gl, key.Width, key.Height, key.IsMultisampled), CanvasFramesKept);
    }

    /// <summary>Leaves the window bound for whatever is drawn over the picture.</summary>
    public void DrawToWindow(ReadOnlySpan<Shot> shots, int width, int height)
    {
        if (shots.IsEmpty)
        {
            // The window is still cleared without shots, as the interface is drawn over it either
            // way.
            BindWindow(width, height);
            _gpu.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        // Smoothing takes one of two ways: a multisampled canvas with the plain finish on
        // hardware, or a single-sampled canvas with the SMOOTH_EDGES finish on a software
        // renderer. At quality level 0 neither is used.
        var isSmooth = Rendering.AntiAliasing && Rendering.QualityLevel > 0;
        var canvas = _canvases[(width, height, isSmooth && !_gpu.IsSoftware)];
        Draw(shots, canvas);
        BindWindow(width, height);
        var shader = isSmooth && _gpu.IsSoftware ? _smoothingFinish : _finish;
        // All shots share one finished picture, so the first shot's lighting decides its vignette
        // and bloom.
        shader.Use().Set("vignette", shots[0].Lighting.Vignette);
        Finish(shader, canvas, shots[0].Lighting);
    }

    /// <summary>The picture is see-through wherever the shot has neither a solid nor a backdrop.</summary>
    public void DrawToTexture(Shot shot, RenderTarget target)
    {
        // A 256 by 256 target is drawn in a 512 by 512 canvas; the shader gets the same factor as
        // its scale.
        var canvas = _canvases[(target.Width * PictureSupersampling, target.Height * PictureSupersampling, false)];
        Draw(new ReadOnlySpan<Shot>(in shot), canvas);
        target.Bind();
        _cutout.Use().Set("scale", PictureSupersampling);
        _cutout.Set("backdrop", shot.Backdrop is null ? 0f : 1f);
        // Unit 2, because Finish takes units 0 and 1 for the scene and its halo.
        _cutout.SetTexture("depth", 2, canvas.Scene.Depth);
        Finish(_cutout, canvas, shot.Lighting);
    }

    public void EndFrame() => _canvases.EndFrame();

    private void BindWindow(int width, int height)
    {
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gpu.Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void Draw(ReadOnlySpan<Shot> shots, SceneCanvas canvas)
    {
        for (var i = 0; i < shots.Length; i++)
        {
            // The shadow pass has one map for all shots and binds it as the target, so it runs
            // just before each shot's layers and the canvas is bound after it.
            _shadows.Draw(shots[i]);
            canvas.Bind();
            // Later shots clear only the depth: they lie over the colours of earlier ones without
            // being hidden by their solids.
            _gpu.Clear(i == 0 ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit);
            DrawLayers(shots[i]);
        }

        // The halos read the scene texture, which receives a multisampled picture only when it is
        // resolved.
        canvas.Resolve();
        _halos.Draw(canvas);
    }

    /// <summary>
    /// The order matters: the backdrop is depth-tested against the solids, see-through surfaces
    /// blend over both, and the veil tints everything drawn so far.
    /// </summary>
    private void DrawLayers(Shot shot)
    {
        _surfaces.Draw(shot, shot.Solids);
        if (shot.Backdrop is { } backdrop)
        {
            _sky.Draw(shot, backdrop);
        }

        _surfaces.Draw(shot, shot.SeeThrough);
        if (shot.Veil.A > 0)
        {
            _gpu.SetState(Blend.Transparent);
            _veil.Use().Set("tint", shot.Veil);
            _gpu.FillTarget();
        }
    }

    /// <summary>
    /// The caller must have bound the destination and put the shader in use with its own values
    /// set.
    /// </summary>
    private void Finish(ShaderProgram shader, SceneCanvas canvas, Lighting lighting)
    {
        _gpu.SetState(Blend.Opaque);
        shader.SetTexture("source", 0, canvas.Scene.Color);
        shader.SetTexture("halo", 1, canvas.Halos[0].Color);
        shader.Set("texel", canvas.Scene.Texel);
        shader.Set("bloom", lighting.Bloom);
        _gpu.FillTarget();
    }
}
