/*
 * Shows an emote's picture with a pop, then shrinks it away and switches the node off.
 */
namespace Hullabaloo.Game.Customization.Preview;

/// <summary>Pops an emote up over the character on the stage.</summary>
public sealed class ChatReview : Component
{
    public const float ShownScale = 3;
    private const float PopSeconds = 0.5f;
    private const float ShownSeconds = 3;
    private const float ShrinkSeconds = 0.2f;

    public required SpriteRenderer icon;

    public void OnShow(EmotionInfo emote)
    {
        // An earlier emote may still have its shrink pending, which would hide the new one too
        // soon.
        Node.KillTweens();
        icon.Sprite = StageUIManager.Instance.skinAvatarData.GetSkinAvatar(emote);
        Node.SetActive(true);
        Node.PopIn(PopSeconds, ShownScale);
        Node.ScaleTo(0, ShrinkSeconds).Delayed(ShownSeconds).Then(() => Node.SetActive(false));
    }
}
