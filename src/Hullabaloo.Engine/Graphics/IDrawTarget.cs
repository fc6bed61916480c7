namespace Hullabaloo.Engine.Graphics;

/// <summary>Takes the meshes of one picture, in any order.</summary>
public interface IDrawTarget
{
    /// <summary>The camera's rotation, for things that turn to face it.</summary>
    Matrix4x4 Eye { get; }

    /// <summary>How much of the picture's height a metre takes up at that point, for choosing a level of detail.</summary>
    float ShareOfPicture(Vector3 point);

    /// <summary>Whether anything in the box could show in the picture, itself or by its shadow.</summary>
    bool Sees(in Bounds bounds);

    void Draw(Mesh mesh, Material material, in Matrix4x4 place, Color tint, bool castsShadow = false);

    /// <param name="bones">For each bone, from the mesh's space to the world's.</param>
    void DrawSkinned(SkinnedMeshRenderer skin, in Bounds bounds, ReadOnlySpan<Matrix4x4> bones);
}
