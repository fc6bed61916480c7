/*
 * Gives each kind of wardrobe tile its own way to save and preview an item. ItemShop handles the
 * tap: it calls _OnEquip only for an owned item, but Preview for locked ones too.
 */
namespace Hullabaloo.Game.Customization.Wardrobe;

public sealed class SkinShopContent : ItemShop
{
    /// <summary>Indexed by <see cref="RarityType"/>.</summary>
    public required Sprite[] rarityBackgrounds;
    public required Image rarityBackground;

    public override void Init(BaseInfo item)
    {
        // The base comes first, as it stores the item that the rest of the tile reads.
        base.Init(item);
        rarityBackground.Sprite = rarityBackgrounds[(int)item.rarityType];
    }

    /// <summary>
    /// Passes the whole item, where the other tiles pass only an id: skin ids are counted within a
    /// rarity.
    /// </summary>
    public override void _OnEquip() => Saved.SetSellectedSkin(currentInfo);

    protected override void Preview()
    {
        if (IsMystery)
            Stage.SetSecretSkin();
        else
            Stage.SetSkin((SkinInfo)currentInfo);
    }
}

public sealed class PetContent : ItemShop
{
    public override void _OnEquip() => Saved._SetSellectedProduct(currentInfo.id, DataType.Pet);

    protected override void Preview() => Stage.ShowPet(currentInfo.id);
}

public sealed class EmoteContent : ItemShop
{
    public override void _OnEquip() => Saved._SetSellectedProduct(currentInfo.id, DataType.Emotion);

    protected override void Preview() => Stage.chatReview.OnShow((EmotionInfo)currentInfo);
}

public sealed class PoseContent : ItemShop
{
    public override void _OnEquip() => Saved._SetSellectedProduct(currentInfo.id, DataType.Pose);

    protected override void Preview() => Stage.ChangeAnimation(((PoseInfo)currentInfo).clip);
}
