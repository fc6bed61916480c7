/*
 * Keeps one compiled program for each pairing of fragment file and features, and makes it current
 * whenever it is asked for.
 */
namespace Hullabaloo.Desktop.Rendering;

/// <summary>Builds each shader when it is first needed.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    /// <summary>
    /// The vertex file is not in the key, so a fragment file must always be paired with the same
    /// one.
    /// </summary>
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];

    public ShaderProgram UseSurface(ShaderFeatures features) =>
        Use("surface.vert", features.HasFlag(ShaderFeatures.Depth) ? "depth.frag" : "surface.frag", features);

    /// <summary>Runs a fragment shader over the whole target.</summary>
    public unsafe void Cover(string fragmentFile, ShaderFeatures features)
    {
        Use("screen.vert", fragmentFile, features);
        // Three vertices without any data; the caller must have bound a vertex array.
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Use(string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        if (!programs.TryGetValue((fragmentFile, features), out var program))
            programs[(fragmentFile, features)] = program = new ShaderProgram(vertexFile, fragmentFile, features);
        program.Use();
        return program;
    }
}
