using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Content.Costumes;

namespace Hullabaloo.Game.Content.Models;

/// <summary>Draws the toy in the shape of whichever costume its material is painted with: ears, hat, tail and all.</summary>
internal sealed class ToyRenderer : SkinnedMeshRenderer
{
    private static readonly int HatBone = ToyBones.Skeleton[ToyBones.Hat];

    public required int Level { get; init; }

    /// <summary>While one of these is shown, the costume's own headgear is not.</summary>
    public required Node[] Headwear { get; init; }

    public override void Draw(IDrawTarget target)
    {
        if (Material.Texture is Costume costume)
            (Mesh, ShadowMesh) = (costume.MeshAt(Level), costume.MeshAt(Math.Min(Level + 1, ToyMesh.Levels - 1)));
        var isCovered = Array.Exists(Headwear, worn => worn.ActiveSelf);
        Bones[HatBone].LocalScale = new Vector3(isCovered ? 0.01f : 1);
        base.Draw(target);
    }
}
