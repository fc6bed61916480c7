/*
 * Swaps the material of the displayed figure for the given skin's, with a short shake of its
 * scale; it neither equips nor saves.
 */
namespace Hullabaloo.Game.Customization;

/// <summary>The character on the home stage.</summary>
public sealed class CharacterDemoView : Component
{
    public required SkinnedMeshRenderer skinnedMeshRenderer;

    public void SetSkin(SkinInfo skin)
    {
        Node.ShakeScale(seconds: 0.1f, strength: 0.3f);
        skinnedMeshRenderer.Material = StageManager.Instance.skinPlayerManager.GetOrCreateMaterial(skin);
    }
}
