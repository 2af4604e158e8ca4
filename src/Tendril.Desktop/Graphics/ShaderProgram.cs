/*
 * Compiles and links a vertex and a fragment shader from embedded resources, throwing with the
 * driver's log when either step fails. Both get the same preamble of version, defines and common
 * code. Afterwards Use puts the program in force, and the setters write to its uniforms through
 * locations looked up once by name.
 */
using Silk.NET.OpenGL;

namespace Tendril.Desktop.Graphics;

/// <summary>A pair of embedded shaders, compiled with some names defined. Its setters need it to be in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The version must be the first directive, and the defines precede the common code so that
        // it can depend on them too.
        var preamble = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}"
            + Read("common.glsl");
        Attach(ShaderType.VertexShader, preamble, $"{name}.vert");
        Attach(ShaderType.FragmentShader, preamble, $"{name}.frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    /// <summary>
    /// Serves single values and arrays alike, as the span's length is the number of elements
    /// written.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        // Sent untransposed: rows in memory are read as columns, so a matrix built here for row
        // vectors multiplies column vectors in the shader.
        fixed (Matrix4x4* first = values) _gl.UniformMatrix4(Locate(name), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(string file)
    {
        // The name must match an embedded resource exactly; a missing one gives null, and the
        // reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string preamble, string file)
    {
        var shader = _gl.CreateShader(type);
        // Restarts the line count, so that compile errors point to lines of the file rather than
        // of the preamble and file together.
        _gl.ShaderSource(shader, $"{preamble}#line 1\n{Read(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion while it is attached; it goes when the program does.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name that the program lacks, or that its compiler dropped as unused, is cached as -1, and
    /// OpenGL ignores writes there. Callers can thus set the same uniforms for every variant.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = _gl.GetUniformLocation(_handle, name);
}
