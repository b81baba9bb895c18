/*
 * Compiles an embedded shader file into an OpenGL program and feeds it per-draw values. The
 * constructor compiles one source twice, with different defines for each stage, links the results
 * and points the samplers at their texture units. Use must come before Set, because Set writes to
 * whichever program is current.
 */
using System.Text;

namespace Vardelo.Desktop;

/// <summary>
/// A program from one file of the shaders folder, which holds both stages. All of them share <c>common.glsl</c>, and
/// take what changes from draw to draw in one array, <c>draw</c>.
/// </summary>
internal sealed unsafe class Shader : IDisposable
{
    private readonly uint program = Gl.CreateProgram();
    private readonly int drawLocation;

    public Shader(string file, params IEnumerable<string> defines)
    {
        // The defines come first so that both the common source and the file's own can test them.
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read("common") + Read(file);
        uint vertexStage = Attach(Gl.VertexShader, $"#version 330 core\n#define VERTEX\n#define VARYING out\n{source}");
        uint fragmentStage = Attach(Gl.FragmentShader, $"#version 330 core\n#define VARYING in\n{source}");
        Gl.LinkProgram(program);
        Gl.DetachShader(program, vertexStage);
        Gl.DetachShader(program, fragmentStage);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException($"The {file} shader does not link.");

        Use();
        drawLocation = Locate("draw");
        // A sampler is found by the name of its TextureSlot member and takes that member's number
        // as its texture unit. A name the program lacks gives location -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1i(Locate(slot.ToString()), (int)slot);
    }

    public void Use() => Gl.UseProgram(program);

    public void Dispose() => Gl.DeleteProgram(program);

    /// <summary>Fills <c>draw</c> from a struct of four-float vectors.</summary>
    public void Set<T>(in T vectors)
        where T : unmanaged
    {
        // The count is in vectors, not bytes: a struct of three is 48 / 16 = 3.
        fixed (T* data = &vectors)
            Gl.Uniform4fv(drawLocation, sizeof(T) / sizeof(Vector4), data);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"shaders/{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return Gl.GetUniformLocation(program, text);
    }

    private uint Attach(uint stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.ASCII.GetBytes(source + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);

        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
        {
            const int Room = 2048;
            byte* log = stackalloc byte[Room];
            int length;
            Gl.GetShaderInfoLog(shader, Room, &length, log);
            throw new InvalidOperationException($"A shader does not compile: {Encoding.UTF8.GetString(log, length)}");
        }

        Gl.AttachShader(program, shader);
        // This only marks the shader for deletion. It lives while attached, so the constructor can
        // still detach it by the returned name, and that frees it.
        Gl.DeleteShader(shader);
        return shader;
    }
}
