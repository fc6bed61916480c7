namespace Hullabaloo.Game.Customization;

/// <summary>One material for each skin, shared by the preview, the human and the bots.</summary>
public sealed class SkinPlayerManager : Component
{
    public required Material skinPlayerBase;

    /// <summary>What is shown in place of a secret skin that is not owned.</summary>
    public required Material secreskin_Mat;
    public required Sprite avatar_SecretSkin;

    public Material GetOrCreateMaterial(SkinInfo skin) =>
        skin.cache_mat ??= skinPlayerBase with { Texture = skin.spriteMat };
}
