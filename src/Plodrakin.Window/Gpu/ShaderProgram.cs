/*
 * Builds one linked OpenGL program from embedded shader sources and the defines of a variant. The
 * constructor compiles both stages, links them, then sets what stays fixed: the uniform block's
 * binding and the texture unit of each sampler. After that, Use selects the program and sets its
 * one changing uniform. Compile and link failures both end in Check, which throws with the
 * driver's log.
 */
using System.Text;

namespace Plodrakin.Window;

/// <summary>A <see cref="ShaderVariant"/>, compiled from the sources in the Shaders folder.</summary>
sealed unsafe class ShaderProgram
{
    const int LongestLog = 4096;

    readonly uint program = Gl.CreateProgram();
    readonly int vertexColoring;

    public ShaderProgram(ShaderVariant variant)
    {
        // GLSL wants the version line first, and the defines must precede pass.glsl and the
        // stage's source for either to test them.
        string header = $"#version 330 core\n{variant.Defines}{Source("pass.glsl")}";
        Attach(GlCode.VertexShader, header + Source("surface.vert"));
        Attach(GlCode.FragmentShader, header + Source("surface.frag"));
        Gl.LinkProgram(program);
        Check(program, GlCode.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);

        Gl.UseProgram(program);
        fixed (byte* block = Gl.CString("Pass"))
            Gl.UniformBlockBinding(program, Gl.GetUniformBlockIndex(program, block), PassUniforms.Binding);
        // MainTexture, for example, becomes the sampler mainTexture on unit 0. A sampler that this
        // variant does not use has location -1, which OpenGL ignores.
        foreach (TextureUnit unit in Enum.GetValues<TextureUnit>())
            Gl.Uniform1i(Locate(char.ToLowerInvariant(unit.ToString()[0]) + unit.ToString()[1..]), (int)unit);
        vertexColoring = Locate("vertexColoring");
    }

    public void Use(VertexColoring coloring)
    {
        Gl.UseProgram(program);
        Gl.Uniform1i(vertexColoring, (int)coloring);
    }

    int Locate(string uniform)
    {
        fixed (byte* name = Gl.CString(uniform))
            return Gl.GetUniformLocation(program, name);
    }

    void Attach(uint stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* text = Gl.CString(source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Check(shader, GlCode.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion here; OpenGL keeps it as long as the
        // program holds it.
        Gl.DeleteShader(shader);
    }

    static void Check(
        uint name, uint status, delegate* unmanaged<uint, uint, int*, void> getStatus,
        delegate* unmanaged<uint, int, int*, byte*, void> getLog)
    {
        int succeeded;
        getStatus(name, status, &succeeded);
        if (succeeded != 0)
            return;

        int length;
        byte* log = stackalloc byte[LongestLog];
        getLog(name, LongestLog, &length, log);
        throw new WindowException($"The graphics driver refused a shader: {Encoding.UTF8.GetString(log, length)}");
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
