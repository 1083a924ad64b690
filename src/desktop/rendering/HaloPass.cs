namespace Varnholt.Desktop;

/// <summary>Spreads the glowing parts of a scene into halos, by shrinking them in steps and adding the steps up again.</summary>
internal sealed class HaloPass(Gpu gpu)
{
    /// <summary>How much of each wider halo is passed on to the next narrower one.</summary>
    private const float LevelGain = 0.8f;

    private readonly ShaderProgram _extract = gpu.ScreenShader("halo.frag");
    private readonly ShaderProgram _blur = gpu.ScreenShader("blur.frag");

    public void Draw(SceneCanvas canvas)
    {
        var halos = canvas.Halos;
        gpu.SetState(Blend.Opaque);
        Copy(_extract.Use(), canvas.Scene, halos[0], reach: 1);
        _blur.Use().Set("gain", 1f);
        _blur.Set("isLast", 0f);
        for (var level = 1; level < halos.Length; level++)
        {
            Copy(_blur, halos[level - 1], halos[level], reach: 1);
        }

        for (var level = halos.Length - 1; level > 0; level--)
        {
            // The sharpest level is replaced, not added to: it would only wash out the glowing shape itself.
            gpu.SetState(level == 1 ? Blend.Opaque : Blend.Additive);
            _blur.Set("gain", LevelGain);
            _blur.Set("isLast", level == 1 ? 1f : 0f);
            Copy(_blur, halos[level], halos[level - 1], reach: 0.6f);
        }
    }

    private void Copy(ShaderProgram shader, RenderTarget source, RenderTarget target, float reach)
    {
        target.Bind();
        shader.SetTexture("source", 0, source.Color);
        shader.Set("texel", source.Texel * reach);
        gpu.FillTarget();
    }
}
