/*
 * Builds a shader program from two sources, and throws with the driver's log if a step fails.
 * Attach compiles each stage and must run for both before the link.
 */
using Silk.NET.OpenGL;

namespace Zarelle.Desktop;

static class Programs
{
    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        using var timing = Making.Of("program", vertexSource.Length < 200 ? vertexSource : vertexSource[..200]);
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var linked);
        return linked != 0 ? program : throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(program)}");

        void Attach(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            // GLSL wants the version directive first, so it goes in front here and the sources
            // must not carry their own.
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
            if (compiled == 0) throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            // An attached shader is only marked for deletion, and lives on until the program lets
            // go of it.
            gl.DeleteShader(shader);
        }
    }
}
