/*
 * Builds one GL program from embedded vertex and fragment sources and feeds it uniforms by name.
 * The constructor puts the version and the defines before each source, links the stages, and ties
 * three sampler names to fixed texture units. From then on a caller makes the program current with
 * Use, which returns the shader so that a Set can follow: GL writes a uniform to whichever program
 * is in use.
 */
using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>A program compiled from the files in the shaders folder, with some names defined.</summary>
internal sealed unsafe class Shader
{
    public const int PictureUnit = 0;
    public const int PatternsUnit = 1;
    public const int WideShadowUnit = 2;
    public const int NearShadowUnit = 3;

    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // GLSL wants the version line first, so the defines come after it, one to a line. Both
        // stages get the same head.
        var head = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        head += name == "surface" ? Source("light.glsl") : "";
        Attach(ShaderType.VertexShader, head + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Source($"{name}.frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");

        // The uniforms below need the program in use. Their values stay with it, so once is
        // enough.
        Use();
        gl.Uniform1(Location("patterns"), PatternsUnit);
        gl.Uniform1(Location("wideShadow"), WideShadowUnit);
        gl.Uniform1(Location("nearShadow"), NearShadowUnit);
    }

    public Shader Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.Vector.AsVector3());

    /// <summary>
    /// Sent untransposed, the rows in memory become GLSL's columns, which turns row-vector maths
    /// into matrix times column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>Sets an array of matrices, each given as three columns.</summary>
    public void Set(string name, ReadOnlySpan<Vector4> columns)
    {
        // Three vectors make a matrix, so six are sent as two.
        fixed (Vector4* data = columns)
            gl.UniformMatrix3x4(Location(name), (uint)columns.Length / 3, false, (float*)data);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A name the program lacks gives -1, which is remembered too; GL ignores a value set there.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(program, stage);
        // This only marks the stage: GL keeps it while it is attached to the program.
        gl.DeleteShader(stage);
    }
}
