/*
 * Maps an item's kind to a shop pack, then slides in a button whose click hands that pack to the
 * popup. The pack stays in a field between OnShow and the click, and OnHide leaves it set.
 */
namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>Slides up under an item that is not owned, and offers the pack that holds its kind.</summary>
public sealed class UnlockSkinBtn : Component
{
    public const float HiddenY = -187;
    private const float ShownY = 203;
    private const float SlideSeconds = 0.5f;

    public required Button unlockButton;
    public required Image icon;
    public required Widget rectBtn;
    public required UnlockPackPopup unlockPackPopup;
    public ShopPack? shopPack;

    public void OnShow(PoolItemType kind)
    {
        var shop = StageUIManager.Instance.shopManager;
        // A kind not listed keeps the pack of the previous call; if there was none, the pack stays
        // null and the icon gets no picture.
        shopPack = kind switch
        {
            PoolItemType.SkinCommon => shop.commonPack,
            PoolItemType.SkinRare => shop.rarePack,
            PoolItemType.SkinLegend => shop.legendaryPack,
            PoolItemType.Pet => shop.petPack,
            PoolItemType.Emotion => shop.emotesPack,
            PoolItemType.Pose => shop.animationPack,
            _ => shopPack,
        };
        icon.Sprite = shopPack?.Picture;
        rectBtn.SlideYTo(ShownY, SlideSeconds).Eased(Ease.OutBounce);
    }

    public void OnHide() => rectBtn.SlideYTo(HiddenY, SlideSeconds).Eased(Ease.InFlash);

    public void OnClickBtn()
    {
        // Null until OnShow has first matched a kind, and a click then does nothing.
        if (shopPack is not null)
            unlockPackPopup.OnShow(shopPack);
    }

    protected override void OnCreate() => unlockButton.Clicked += OnClickBtn;
}
