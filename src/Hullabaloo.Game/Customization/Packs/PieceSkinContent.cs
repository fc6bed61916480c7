/*
 * Shows one drawn item or currency on the wheel and remembers it, so that the wheel can read the
 * prize back from its slot.
 */
namespace Hullabaloo.Game.Customization.Packs;

/// <summary>One slot of the pack wheel.</summary>
public sealed class PieceSkinContent : Component
{
    /// <summary>Icons fill their square, which figures do not.</summary>
    private const float IconScale = 0.5f;

    public required Image skinIcon;
    public required Image background;

    /// <summary>Indexed by <see cref="RarityType"/>.</summary>
    public required Sprite[] raritySprite;
    public required Label amountText;
    public BaseInfo? baseInfo;
    public int amount;

    public void InitSkin(BaseInfo? item, int amount)
    {
        // The slot keeps what it showed before.
        if (item is null)
        {
            Log.Error("BaseInfo is null");
            Log.Error($"PiceName: {Node.Name}");
            return;
        }
        (baseInfo, this.amount) = (item, amount);
        // Currencies, pets, emotes and poses have RarityType.None, so the array needs a sprite at
        // that index too.
        background.Sprite = raritySprite[(int)item.rarityType];
        var isIcon = item.poolItemType is PoolItemType.Coin or PoolItemType.Gem or PoolItemType.Emotion;
        skinIcon.Node.LocalScale = new Vector3(isIcon ? IconScale : 1);
        // A single item shows no number: 3 gems read "3", 1 gem has no label.
        amountText.Node.SetActive(amount > 1);
        amountText.Text = $"{amount}";
        skinIcon.Sprite =
            item.rarityType == RarityType.Secret
                ? StageManager.Instance.skinPlayerManager.avatar_SecretSkin
                : StageUIManager.Instance.skinAvatarData.GetSkinAvatar(item);
    }
}
