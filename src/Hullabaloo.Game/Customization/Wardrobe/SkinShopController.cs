/*
 * Feeds the shared panel the catalogue's skins, flattened across their rarities, and reads and
 * writes ownership in the saved data. Its overrides add the way into the wardrobe and a reset of
 * the demo view.
 */
namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>The panel of skins, through which the wardrobe is entered.</summary>
public sealed class SkinShopController : ProductPanel
{
    protected override IEnumerable<BaseInfo> Items => Catalogue.skinRaritys.SelectMany(rarity => rarity.skinInfos);

    protected override (RarityType, int) Equipped =>
        (Saved.database.skin.skinSellected.rarityType, Saved.database.skin.skinSellected.skinId);

    public override void Open()
    {
        // Skipped when switching from another tab, as the camera and side panels have already
        // moved.
        if (!stageUI.IsInWardrobe)
            EnterWardrobe();
        base.Open();
    }

    public override void OnClose()
    {
        base.OnClose();
        stageUI.viewManager.characterDemoView.ResetSkinSellected();
    }

    protected override bool IsOwned(BaseInfo item) => Saved.IsUnlockSkin(item.rarityType, item.id);

    protected override void Unlock(BaseInfo item) => Saved.UnlockSkin(item.rarityType, item.id);
}
