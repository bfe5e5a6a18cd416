/*
 * Compiles a vertex and a fragment stage, links them into one program and lists its active
 * uniforms. The constructor runs it all in order: Attach compiles each stage, the link is checked,
 * and only then are the uniforms queried. A failed compile or link throws InvalidDataException
 * with the first error from the driver's log.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Graphics;

/// <summary>A linked shader pass and its uniforms.</summary>
internal sealed class GlProgram
{
    private const string Version = "#version 330 core\n";

    // One triangle that covers the target.
    private const string CoveringVertexStage = """
        out vec2 uv;
        void main()
        {
            uv = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private readonly IReadOnlyList<string> _files;

    /// <param name="files">The files that the pass was put together from, which its compiler's errors refer to by number.</param>
    public GlProgram(GL gl, string name, ShaderPass pass, string defines, IReadOnlyList<string> files)
    {
        _files = files;
        Handle = gl.CreateProgram();
        // A pass without a vertex stage gets the covering triangle: vertex ids 0, 1 and 2 give uv
        // (0,0), (2,0) and (0,2), so positions (-1,-1), (3,-1) and (-1,3).
        Attach(gl, name, ShaderType.VertexShader, $"#define VERTEX\n{defines}{pass.Vertex ?? CoveringVertexStage}");
        Attach(gl, name, ShaderType.FragmentShader, $"{defines}out vec4 result;\n{pass.Fragment}");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"The shader {name} does not link: {CompilerLog.FirstError(gl.GetProgramInfoLog(Handle), _files)}");

        Uniforms = new GlUniform[gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0; i < Uniforms.Length; i++)
        {
            var uniform = gl.GetActiveUniform(Handle, (uint)i, out var length, out var type);
            // An array is reported as name[0]. Its location is asked for under that full name,
            // while the plain name is kept for looking up values.
            Uniforms[i] = new GlUniform(uniform.Split('[')[0], gl.GetUniformLocation(Handle, uniform), type, length);
        }
    }

    public uint Handle { get; }

    public GlUniform[] Uniforms { get; }

    private void Attach(GL gl, string name, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, Version + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException($"The shader {name} does not compile: {CompilerLog.FirstError(gl.GetShaderInfoLog(stage), _files)}");

        gl.AttachShader(Handle, stage);
        // Only marks the stage for deletion: the driver keeps it while it is attached to the
        // program.
        gl.DeleteShader(stage);
    }
}
