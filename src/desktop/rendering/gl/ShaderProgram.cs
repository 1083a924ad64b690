/*
 * Builds an OpenGL program from two embedded shader files and sets its uniforms by name. The
 * constructor puts the version and the switches before each source, then compiles and links, and
 * throws with the driver's log if either step fails. The setters write to whichever program is
 * current, so Use has to come before them.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some of their switches on.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Saves asking the driver for the same name at every draw. A location stays fixed once the
    /// program is linked.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The version has to be the first line of a shader, so the files must not declare their
        // own. Each switch follows as a #define, which both shaders see.
        var header = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The matrix goes up untransposed. Its rows, made for row vectors, are read by OpenGL as
    /// columns, so a shader multiplies the matrix by a column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, Vector3* values, int count) => _gl.Uniform3(Location(name), (uint)count, (float*)values);

    public void Set(string name, Vector4* values, int count) => _gl.Uniform4(Location(name), (uint)count, (float*)values);

    public void SetTexture(string name, int unit, uint texture)
    {
        // The unit has to be active before the bind, which acts on the active unit. The sampler
        // uniform then receives the unit's number and not the texture's name.
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        Set(name, unit);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var lines = reader.ReadToEnd().Split('\n');
        // Replaces each line made of #include and one name with that resource, whose own includes
        // are resolved the same way. Trim also removes a carriage return, which would otherwise
        // end up in the name.
        return string.Join('\n', lines.Select(line => line.Trim().Split(' ') is ["#include", var other] ? Source(other) : line));
    }

    /// <summary>
    /// A name that the compiled variant does not use gets -1, which is remembered too. OpenGL
    /// ignores writes to -1, so callers can set every uniform without knowing the switches.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Source(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion, as it stays alive while attached to the program.
        _gl.DeleteShader(shader);
    }
}
