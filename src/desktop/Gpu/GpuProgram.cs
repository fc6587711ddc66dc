/*
 * Compiles a vertex and a fragment stage, links them, and feeds the result its uniforms. Use has
 * to come before Set, since GL writes uniforms to whichever program is in use. Each location is
 * looked up by name once and then kept.
 */
using Silk.NET.OpenGL;

namespace Skeinwork.Desktop;

/// <summary>A linked pair of GLSL stages.</summary>
sealed unsafe class GpuProgram : IDisposable
{
    readonly GL gl;
    readonly uint id;
    readonly Dictionary<string, int> locations = [];

    public GpuProgram(GL gl, string vertex, string fragment)
    {
        (this.gl, id) = (gl, gl.CreateProgram());
        Compile(ShaderType.VertexShader, vertex);
        Compile(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(id);
        if (gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(id));
    }

    public void Use(in Lens lens)
    {
        gl.UseProgram(id);
        Set("view", lens.View);
        Set("projection", lens.Projection);
    }

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);
    public void Set(string name, float value) => gl.Uniform1(Find(name), value);
    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);
    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.r, value.g, value.b, value.a);
    /// <summary>
    /// Matrix4x4 lies in memory row by row, for row vectors. Handed over untransposed, its rows
    /// become GLSL's columns, which suits the shaders' matrix * vector order.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(id);

    /// <summary>
    /// An unknown name gives -1, which is kept too; GL ignores writes to it.
    /// </summary>
    int Find(string name) => locations.TryGetValue(name, out int at) ? at : locations[name] = gl.GetUniformLocation(id, name);

    void Compile(ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(stage));
        gl.AttachShader(id, stage);
        // GL only marks an attached stage for deletion and frees it with the program.
        gl.DeleteShader(stage);
    }
}
