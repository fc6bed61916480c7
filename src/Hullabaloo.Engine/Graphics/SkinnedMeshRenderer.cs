using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Graphics;

/// <summary>A mesh that follows its bones, wherever its own node is.</summary>
public class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    public required Node[] Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's when at rest.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    /// <summary>A coarser mesh on the same bones that casts the shadow, which then costs much less.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Is thinned out between the camera and its focus, as scenery is: for what could hide the player.</summary>
    public bool Fades { get; set; }

    /// <summary>The bind poses of a skeleton that now stands as the mesh was built, relative to its model's node.</summary>
    public static Matrix4x4[] Bind(Node model, IEnumerable<Node> bones) =>
        [
            .. bones.Select(bone =>
                Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? model.WorldMatrix * inverse : Matrix4x4.Identity
            ),
        ];

    public override void Draw(IDrawTarget target)
    {
        // No limb strays further from the last bone than the whole model is long.
        var anchor = Bones[^1].Position;
        var bounds = new Bounds(anchor, anchor).Grown(Mesh.Bounds.Size.Length() * Node.Scale.Y);
        if (!target.Sees(bounds))
            return;
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
            matrices[i] = BindPoses[i] * Bones[i].DrawMatrix;
        target.DrawSkinned(this, bounds, matrices);
    }
}
