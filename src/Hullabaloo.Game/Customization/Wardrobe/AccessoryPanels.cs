/*
 * Supplies the wardrobe panels for pets, emotes and poses. The shared base checks and records
 * ownership by id and data type, while each panel names its catalogue list and the id now
 * equipped. The pet and pose panels also clear their preview from the stage on closing.
 */
namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>A panel of items that have no rarity, and are saved by their id alone.</summary>
public abstract class AccessoryPanel(DataType kind) : ProductPanel
{
    protected override bool IsOwned(BaseInfo item)
    {
        var isOwned = Saved._IsUnlockProduct(item.id, kind);
        if (isOwned)
            Log.Info($"Unlock skin: {item.id}");
        return isOwned;
    }

    protected override void Unlock(BaseInfo item) => Saved._UnlockProduct(item.id, kind);
}

public sealed class PetShopManager() : AccessoryPanel(DataType.Pet)
{
    protected override IEnumerable<BaseInfo> Items => Catalogue.petInfos;
    /// <summary>
    /// These items have no rarity, so None fills that half of the pair and the id alone tells them
    /// apart.
    /// </summary>
    protected override (RarityType, int) Equipped => (RarityType.None, Saved.database.pet.petSellectedId);

    public override void OnClose()
    {
        base.OnClose();
        stageUI.viewManager.characterDemoView.petView.HidePet();
    }
}

/// <summary>
/// Needs no clearing on close, because ChatReview hides its emote by itself.
/// </summary>
public sealed class EmotionManager() : AccessoryPanel(DataType.Emotion)
{
    protected override IEnumerable<BaseInfo> Items => Catalogue.emotionInfos;
    protected override (RarityType, int) Equipped => (RarityType.None, Saved.database.emote.emoteSellected);
}

public sealed class PoseManagaer() : AccessoryPanel(DataType.Pose)
{
    protected override IEnumerable<BaseInfo> Items => Catalogue.poseInfos;
    protected override (RarityType, int) Equipped => (RarityType.None, Saved.database.pose.poseSellected);

    public override void OnClose()
    {
        base.OnClose();
        stageUI.viewManager.characterDemoView.ResetAnimatio();
    }
}
