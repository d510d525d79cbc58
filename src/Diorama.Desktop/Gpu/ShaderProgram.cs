/*
 * Builds an OpenGL program from two embedded GLSL sources and sets its uniforms by name. The
 * constructor sends each stage through Attach, links them, and throws a HostException with the
 * driver's log if a compile or the link fails. Use must come before Set, because glUniform writes
 * to whichever program is bound, not to this handle.
 */
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>A vertex and a fragment shader from the embedded Shaders folder. Values are set on the one in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name)
        : this(gl, name, name) { }

    /// <param name="defines">Names for the shaders' <c>#ifdef</c>s; a software renderer pays for both arms of an <c>if</c>.</param>
    public ShaderProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var preamble = $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}#line 1\n";
        Attach(ShaderType.VertexShader, $"{vertex}.vert", preamble);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag", preamble);
        gl.LinkProgram(handle);
        // Stages that compile alone can still disagree on what passes between them, which shows
        // only here.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(fragment, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>The shader applies it as <c>matrix * vector</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private static HostException Refused(string name, string log) =>
        new($"the graphics driver refused the shader {name} ({log.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType type, string file, string preamble)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException(null, file)
        );
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Asks the driver once per name and keeps the answer, even the -1 for a uniform that is not
    /// active, which glUniform silently ignores.
    /// </summary>
    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
