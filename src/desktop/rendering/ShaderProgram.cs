/*
 * Builds an OpenGL program from a pair of shader files and sets its uniforms by name. The
 * constructor puts the same preamble before both sources, compiles and links them, and throws with
 * the driver's log if either step fails. Call Use before Set, since uniforms go to the program in
 * use, while locations are looked up in this one.
 */
using Silk.NET.OpenGL;

namespace Baize.Desktop;

/// <summary>A vertex and a fragment shader from the assets, each with the shared lighting code in front.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants #version first, and the switches stand before the lighting code so that it
        // can test them too. The closing #line makes the driver count errors from the top of the
        // shader's own file.
        var preamble =
            $"#version 330 core\n{string.Concat(switches.Select(each => $"#define {each}\n"))}{Read("lighting.glsl")}\n#line 1\n";
        Attach(ShaderType.VertexShader, preamble, name + ".vert");
        Attach(ShaderType.FragmentShader, preamble, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader \"{name}\" does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Not transposed: the matrix's rows in memory are read as GLSL columns, so a row-vector
    /// transform v * M becomes M * v in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file) => File.ReadAllText(Path.Combine(Folders.Assets, "Shaders", file));

    /// <summary>
    /// Asks the driver once per name. A uniform the shader lacks or doesn't use is remembered as
    /// -1, which OpenGL ignores when it is set.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string preamble, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader \"{file}\" does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached, and goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
