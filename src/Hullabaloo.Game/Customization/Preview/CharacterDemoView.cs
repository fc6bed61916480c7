/*
 * Dresses and animates the preview character and passes pets on to the lift beside it. Wardrobe
 * tiles call it to try an item on, and panels call it to undo that when they close. Nothing here
 * saves a choice.
 */
namespace Hullabaloo.Game.Customization.Preview;

/// <summary>The character on the home stage, on which the wardrobe tries things.</summary>
public sealed class CharacterDemoView : Component
{
    private const string IdleClip = "Player_IdleReMake";

    public required SkinnedMeshRenderer skinnedMeshRenderer;
    public required PetView petView;
    public required ChatReview chatReview;

    /// <summary>The normal set of clips.</summary>
    public required AnimatorController overrideController;
    public required Animator animator;

    private static SkinPlayerManager Materials => StageManager.Instance.skinPlayerManager;

    public void SetSkin(SkinInfo skin) => TryOn(Materials.GetOrCreateMaterial(skin));

    public void SetSecretSkin() => TryOn(Materials.secreskin_Mat);

    public void ResetSkinSellected() =>
        skinnedMeshRenderer.Material = Materials.GetOrCreateMaterial(StageManager.Instance.pvpManager.GetSkinPlayer());

    /// <summary>
    /// The clip is put into the normal set rather than into the controller in use, so one pose
    /// never builds on another and ResetAnimatio can simply restore the field.
    /// </summary>
    public void ChangeAnimation(AnimationClip clip) =>
        animator.Controller = overrideController.WithClip(IdleClip, clip);

    public void ResetAnimatio() => animator.Controller = overrideController;

    public void ShowPet(int petId)
    {
        // The model is swapped first; a lift already up stays there, and only the pet on it
        // changes.
        petView.SpawnPet(petId);
        if (!petView.isShowwing)
            petView.ShowPet();
    }

    private void TryOn(Material material)
    {
        Node.ShakeScale(seconds: 0.1f, strength: 0.3f);
        skinnedMeshRenderer.Material = material;
    }
}
