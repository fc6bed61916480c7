namespace Hullabaloo.Engine.Graphics;

/// <summary>
/// One thing's meshes at several levels of detail, finest first, each built when first asked for. Whoever draws the
/// thing holds on to its levels; give them out through a <see cref="Shared{T}"/>, and what nobody shows takes no room.
/// </summary>
public sealed class MeshLevels(object of, int count, Func<int, Mesh> build)
{
    private readonly Mesh?[] levels = new Mesh?[count];

    /// <summary>The thing whose shapes these are.</summary>
    public object Of => of;

    public Mesh At(int level) => levels[level] ??= build(level);
}
