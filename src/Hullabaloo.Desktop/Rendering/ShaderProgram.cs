/*
 * Builds an OpenGL program from a vertex and a fragment file, with the chosen features as macros
 * ahead of the shared source. The constructor compiles, links, throws if linking fails, and ties
 * the uniform block and samplers to fixed slots. Uniforms go to the program in use, so callers
 * need Use before Set.
 */
using System.Text;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>What a shader is built with. Each is a macro of the same name, in capitals, in the shader's source.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skin = 1 << 0,
    Wind = 1 << 1,
    Pattern = 1 << 2,
    Texture = 1 << 3,
    Ripples = 1 << 4,
    Unlit = 1 << 5,
    Blend = 1 << 6,
    Fade = 1 << 7,
    Shadows = 1 << 8,
    Depth = 1 << 9,
    Night = 1 << 10,

    /// <summary>The better and dearer way, for a real graphics card.</summary>
    Fine = 1 << 11,

    /// <summary>Shadows of one sample, without the soft edge.</summary>
    Hard = 1 << 12,
}

/// <summary>
/// One build of a pair of shaders. Features are compiled in or out, since a software renderer pays for both sides of
/// every branch.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const int LogCapacity = 2048;

    private readonly uint program = Gl.CreateProgram();

    public ShaderProgram(string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        // None is listed too, but its zero bits fail the test. Skin | Fine, for example, gives
        // #define SKIN and then #define FINE.
        var macros = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants #version ahead of any other code, and common.glsl sees only macros defined
        // before it.
        var preamble = "#version 330 core\n" + string.Concat(macros) + Resources.Read("common.glsl");
        var complaints =
            Attach(Gl.VertexShader, preamble + Resources.Read(vertexFile))
            + Attach(Gl.FragmentShader, preamble + Resources.Read(fragmentFile));
        Gl.LinkProgram(program);
        // Compile status isn't read separately: a shader that failed to compile makes linking
        // fail, and its log then goes into the message.
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException(
                $"{fragmentFile} ({features}): {complaints}{LogOf(program, Gl.GetProgramInfoLog)}"
            );

        // Uniform1i writes to the current program, so this one has to be in use first.
        Use();
        // A build that doesn't use the block gets no index for it, and the binding is skipped.
        fixed (byte* block = "Frame"u8)
            if (Gl.GetUniformBlockIndex(program, block) is var index and not uint.MaxValue)
                Gl.UniformBlockBinding(program, index, FrameUniforms.Binding);
        Gl.Uniform1i(Locate("picture"u8), (int)TextureUnit.Picture);
        Gl.Uniform1i(Locate("shadowMap"u8), (int)TextureUnit.ShadowMap);
        Gl.Uniform1i(Locate("noise"u8), (int)TextureUnit.Noise);
        (Bones, PatternScroll, Ripples) = (Locate("bones"u8), Locate("patternScroll"u8), Locate("ripples"u8));
    }

    public int Bones { get; }
    public int PatternScroll { get; }
    public int Ripples { get; }

    public static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(location, values.Length, first);
    }

    public void Use() => Gl.UseProgram(program);

    public void Dispose() => Gl.DeleteProgram(program);

    private static string LogOf(uint name, delegate* unmanaged<uint, int, int*, byte*, void> get)
    {
        var text = stackalloc byte[LogCapacity];
        var length = 0;
        get(name, LogCapacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private string Attach(int kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        var bytes = Encoding.UTF8.GetBytes(source);
        var length = bytes.Length;
        fixed (byte* pinned = bytes)
        {
            var text = pinned;
            Gl.ShaderSource(shader, 1, &text, &length);
        }
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        var log = LogOf(shader, Gl.GetShaderInfoLog);
        // Only marks the shader for deletion: it lives on while attached to the program.
        Gl.DeleteShader(shader);
        return log;
    }

    /// <summary>
    /// The name must be a u8 literal, whose closing zero lies just past the span's length. An
    /// absent uniform gives -1, which OpenGL ignores when it is set.
    /// </summary>
    private int Locate(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
            return Gl.GetUniformLocation(program, text);
    }
}
