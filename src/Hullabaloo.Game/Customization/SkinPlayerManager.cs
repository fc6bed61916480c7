namespace Hullabaloo.Game.Customization;

/// <summary>One material for each skin, shared by the preview, the human and the bots.</summary>
public sealed class SkinPlayerManager : Component
{
    public required Material skinPlayerBase;

    public Material GetOrCreateMaterial(SkinInfo skin) =>
        skin.cache_mat ??= skinPlayerBase with { Texture = skin.spriteMat };
}
