/*
 * Builds a program from two embedded shader sources, with optional switches defined ahead of them,
 * and sets its uniforms. The constructor expands includes, compiles both stages and links them,
 * throwing with OpenGL's log if a step fails. Use must come before Set, since a uniform is written
 * to the program currently in use.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>A linked pair of shaders from this assembly. Uniforms are set by name on the program in use.</summary>
internal sealed partial class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Locations are fixed once the program is linked, so a cached one stays valid.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The version must come first in GLSL. The switch SHADOWED gives "#version 330 core", then
        // "#define SHADOWED", then the source, which therefore carries no version line itself.
        string header = string.Concat(switches.Select(name => $"#define {name}\n").Prepend("#version 330 core\n"));
        Attach(ShaderType.VertexShader, header + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, header + Source($"{name}.frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Samplers take this overload, with a texture unit as the value. A float uniform needs a float
    /// argument, as 1 and 1f choose different OpenGL calls.
    /// </summary>
    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    public void SetRgb(string name, Color value) => _gl.Uniform3(Location(name), value.R, value.G, value.B);

    /// <summary>
    /// The matrix goes over untransposed: its rows in memory become GLSL's columns, so the shader
    /// multiplies matrix by vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        // Included files are expanded in turn, so a file must not include itself, directly or
        // through another.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is just marked for deletion and lives on as long as the program holds
        // it.
        _gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            // A name the linked program does not use gives -1, which is cached too and which
            // OpenGL ignores when setting.
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }
}
