using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Content.Costumes;

namespace Hullabaloo.Game.Content.Models;

/// <summary>Draws the toy in the shape of whichever costume its material is painted with: ears, hat, tail and all.</summary>
internal sealed class ToyRenderer : SkinnedMeshRenderer
{
    // The share of the picture's height that a metre must fill for a finer mesh to be worth drawing.
    private const float FullDetailShare = 0.135f;
    private const float HalfDetailShare = 0.05f;

    private static readonly int HatBone = ToyBones.Skeleton[ToyBones.Hat];

    /// <summary>The finest level of detail that it may draw.</summary>
    public required int Level { get; init; }

    /// <summary>While one of these is shown, the costume's own headgear is not.</summary>
    public required Node[] Headwear { get; init; }

    /// <summary>Every level of the costume worn, held so that none is built again while the toy wears it.</summary>
    public required MeshLevels Worn { get; set; }

    public override void Draw(IDrawTarget target)
    {
        var share = target.ShareOfPicture(Node.Position);
        var level = Math.Max(
            Level,
            share > FullDetailShare ? 0
                : share > HalfDetailShare ? 1
                : 2
        );
        if (Material.Texture is Costume costume && Worn.Of != costume)
            Worn = costume.Meshes;
        (Mesh, ShadowMesh) = (Worn.At(level), Worn.At(Math.Min(level + 1, ToyMesh.Levels - 1)));
        var isCovered = Array.Exists(Headwear, worn => worn.ActiveSelf);
        Bones[HatBone].LocalScale = new Vector3(isCovered ? 0.01f : 1);
        base.Draw(target);
    }
}
