/*
 * Adds shorthands to the OpenGL context for making, sampling and filling textures, describing
 * vertices and toggling features, and turns colours into vectors for the shaders. The texture and
 * vertex helpers act on whatever is bound at the time, so callers bind first; NewTexture binds its
 * own texture and then sets its sampling.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

internal static unsafe class GlExtensions
{
    /// <summary>Makes an empty, smoothly sampled texture and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, int width, int height, InternalFormat format, GLEnum wrap = GLEnum.ClampToEdge)
    {
        var texture = gl.GenTexture();
        // OpenGL rejects a depth texture whose pixel layout is not a depth one, even when no
        // pixels are passed. Another depth format has to be added to this test.
        var layout = format is InternalFormat.DepthComponent24 or InternalFormat.DepthComponent32f
            ? PixelFormat.DepthComponent
            : PixelFormat.Rgba;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The null pointer reserves storage without filling it.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // The default filter expects smaller copies, and without them the texture would count as
        // incomplete and could not be sampled.
        gl.SetSampling(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetSampling(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetSampling(TextureParameterName.TextureWrapS, wrap);
        gl.SetSampling(TextureParameterName.TextureWrapT, wrap);
        return texture;
    }

    public static void SetSampling(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Replaces all pixels of the bound texture.</summary>
    public static void Upload(this GL gl, int width, int height, ReadOnlySpan<byte> rgba) =>
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);

    /// <summary>Declares the bound vertex buffer as tightly packed float attributes of the given lengths.</summary>
    public static void SetFloatAttributes(this GL gl, params ReadOnlySpan<int> lengths)
    {
        // The stride has to be known before the first attribute is declared, hence two loops.
        // Lengths 3, 3, 2, 4, 1 make 13 floats, so the stride is 52 bytes and the offsets are 0,
        // 12, 24, 32 and 48.
        var stride = 0;
        foreach (var length in lengths)
        {
            stride += length * sizeof(float);
        }

        var offset = 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            // Attributes are numbered by their order in the list, which has to match the locations
            // in the vertex shader.
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, lengths[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += lengths[i] * sizeof(float);
        }
    }

    public static void Switch(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    /// <summary>
    /// Drops the alpha and leaves the other channels as they are.
    /// </summary>
    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    /// <summary>The colour as an amount of light, in the squared form that the shaders add up.</summary>
    public static Vector3 AsLight(this Color color) => color.Rgb() * color.Rgb();
}
