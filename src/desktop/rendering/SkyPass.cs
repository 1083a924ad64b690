/*
 * Draws a procedural sky over the pixels that the solids left uncovered. Painting the cloud
 * texture starts on a background task at construction, and the first Draw uploads it, waiting if
 * it is not ready. Every later Draw only sets the camera and backdrop values for the shader, so
 * the solids must already be in the bound target's depth.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>Fills what the solids of a shot left empty with its backdrop.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private const int CloudSize = 384;

    private readonly ShaderProgram _shader = gpu.ScreenShader("sky.frag");
    private readonly Task<byte[]> _cloudPixels = Background.Run(PaintClouds);
    private uint _clouds;

    public void Draw(Shot shot, Backdrop backdrop)
    {
        var lens = shot.Lens;
        // Yaw and pitch of the view. The clamp keeps a component that rounding pushed past 1 from
        // turning Asin into NaN.
        var heading = new Vector2(MathF.Atan2(lens.Forward.X, lens.Forward.Z), MathF.Asin(Math.Clamp(lens.Forward.Y, -1, 1)));
        // Only movement across the view counts; moving straight ahead slides nothing.
        var travel = new Vector2(Vector3.Dot(lens.Position, lens.Right), Vector3.Dot(lens.Position, lens.Up));
        gpu.SetState(Blend.Opaque, testsDepth: true);
        _shader.Use();
        _shader.SetTexture("clouds", 0, Clouds());
        _shader.Set("space", backdrop.Color.Rgb());
        _shader.Set("nebula", backdrop.Nebula.Rgb());
        _shader.Set("secondNebula", backdrop.SecondNebula.Rgb());
        _shader.Set("stars", backdrop.Stars);
        _shader.Set("size", new Vector2(lens.Aspect, 1));
        _shader.Set("slide", travel * backdrop.Parallax);
        // The seed picks a region of the pattern and repeats after 32, so 5 and 37 look alike; the
        // heading shifts it further as the camera turns.
        _shader.Set("stretch", new Vector2(1.19f) + new Vector2(0.83f, 0.57f) * (backdrop.Seed % 32) + heading * 0.3f);
        gpu.FillTarget();
    }

    /// <summary>The densities of the two clouds in red and green, as square roots so that thin veils keep their detail.</summary>
    private static byte[] PaintClouds()
    {
        var pixels = new byte[CloudSize * CloudSize * 4];
        for (var i = 0; i < CloudSize * CloudSize; i++)
        {
            var point = new Vector3(i % CloudSize, i / CloudSize, 0) * (4.5f / CloudSize);
            // Shifting each point by coarser noise first bends the clouds out of the plain noise's
            // even look.
            point += new Vector3(Noise.At(point * 1.7f, seed: 5, octaves: 2), Noise.At(point * 1.7f, seed: 9, octaves: 2), 0) * 0.7f;
            pixels[i * 4] = Density(Noise.At(point, seed: 1, octaves: 5));
            pixels[i * 4 + 1] = Density(Noise.At(point, seed: 2, octaves: 5));
        }

        return pixels;
    }

    /// <summary>
    /// Noise up to 0.33 gives no cloud and from about 0.81 the full 255; 0.5 gives 0.17 * 2.1 *
    /// 255, cut to 91.
    /// </summary>
    private static byte Density(float noise) => (byte)(255 * Math.Clamp((noise - 0.33f) * 2.1f, 0, 1));

    private uint Clouds()
    {
        // OpenGL never names a texture 0, so zero marks it as not yet made.
        if (_clouds == 0)
        {
            // The noise does not tile, so mirroring is what makes the edges meet.
            _clouds = gpu.Gl.NewTexture(CloudSize, CloudSize, InternalFormat.Rgba8, GLEnum.MirroredRepeat);
            gpu.Gl.Upload(CloudSize, CloudSize, _cloudPixels.Result);
        }

        return _clouds;
    }
}
