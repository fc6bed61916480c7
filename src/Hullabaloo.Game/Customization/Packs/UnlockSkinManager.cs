/*
 * Draws the contents of all slots in Active before the wheel moves, so the turning is only for
 * show and the prize is already settled. When the turn ends, Stop lifts the backdrop, slides the
 * wheel away and has OnComplete hand over slot 0. Draw reads the live locked lists of the database
 * holder, and falls back to coins or gems when a list has run dry.
 */
namespace Hullabaloo.Game.Customization.Packs;

/// <summary>The second act: a wheel whose slots are each drawn from the pack's table. Slot 0 is the prize.</summary>
public sealed class UnlockSkinManager : Component
{
    public const float HiddenY = -1600;
    private const float SlideSeconds = 0.5f;
    private const float SpinSeconds = 10;
    /// <summary>
    /// Four whole turns (4 × 360), so the wheel comes to rest upright, as at angle 0.
    /// </summary>
    private const float SpinDegrees = -1440;
    private const float QuietMusic = 0.2f;
    private const float NormalMusic = 0.5f;
    private const int MostCoinsDoubled = 1000;
    private const int MostGemsDoubled = 2;

    public required PieceSkinContent[] pieceSkinContents;
    public required Node cicleTransform;

    /// <summary>Covers the screen behind the wheel, so that nothing can be pressed while it turns.</summary>
    public required Node backdrop;

    public bool IsRolling => backdrop.ActiveSelf;

    private static StageUIManager Home => StageUIManager.Instance;
    private static StageManager Root => StageManager.Instance;

    /// <summary>Coins or gems, dressed up as an item so that they fit a slot.</summary>
    public static BaseInfo CreateBaseInfo(PoolItemType kind) =>
        new CurrencyInfo
        {
            poolItemType = kind,
            rarityType = RarityType.None,
            id = kind == PoolItemType.Gem ? SkinAvatarData.GemId : SkinAvatarData.CoinId,
        };

    /// <summary>
    /// The kind must have a table, or this throws.
    /// </summary>
    public void Active(PackType kind)
    {
        var table = Root.databaseHolder.GetPoolPack(kind)!.poolItems;
        foreach (var slot in pieceSkinContents)
        {
            // Drawing reserves nothing, so two slots can show the same item. An entry of a kind
            // that Draw does not know yields null and leaves the slot as it was.
            if (Draw(PoolItem.WeightedPick(table)!) is var (item, amount))
                slot.InitSkin(item, amount);
        }
        Root.audioManager.VolumeBGM(QuietMusic);
        SoundEffects.Play(SfxIndex.Unlock);
        backdrop.SetActive(true);
        Node.SetActive(true);
        Node.MoveLocalYTo(0, SlideSeconds).Eased(Ease.OutBounce);
        cicleTransform.RotateLocalTo(new Vector3(0, 0, SpinDegrees), SpinSeconds).Then(Stop);
    }

    /// <summary>Gives the prize: an item at once, coins and gems through the claim queue.</summary>
    public void OnComplete()
    {
        var slot = pieceSkinContents[0];
        // Currencies are sorted out first, because they are a BaseInfo as well and would otherwise
        // be unlocked like an item.
        if (slot.baseInfo is CurrencyInfo currency)
        {
            var prize = new PoolItem
            {
                icon = Home.skinAvatarData.GetSkinAvatar(currency),
                rewardCategory = currency.poolItemType,
                rewardAmount = slot.amount,
                isAllowDouble =
                    slot.amount <= (currency.poolItemType == PoolItemType.Gem ? MostGemsDoubled : MostCoinsDoubled),
            };
            Home.purchasedPopup.AddQueue(prize, true, TextContent.reward, Location.Wheel);
        }
        else if (slot.baseInfo is { } item)
        {
            // Unlocks before the card appears, since its equip button works on the item's slot in
            // that panel.
            Home.PanelOf(item).SetSkinUnlock(item.rarityType, item.id);
            Home.newSkinManager.ShowNewSkin(item);
        }
    }

    /// <summary>Something of the entry's kind that is not owned yet or, failing that, a consolation.</summary>
    private static (BaseInfo Item, int Amount)? Draw(PoolItem entry)
    {
        // The amount beside each list is that of the consolation alone. With a common skin still
        // locked, the entry's own amount is used; with none left, the slot holds 1000 coins.
        var saved = Root.databaseHolder;
        return entry.rewardCategory switch
        {
            PoolItemType.SkinCommon => OneOf(saved.commonSkinLock, PoolItemType.Coin, 1000),
            PoolItemType.SkinRare => OneOf(saved.rareSkinLock, PoolItemType.Gem, 3),
            PoolItemType.SkinLegend => OneOf(saved.legendSkinLock, PoolItemType.Coin, 5000),
            PoolItemType.SkinSecret => OneOf(saved.secretSkinLock, PoolItemType.Gem, 10),
            PoolItemType.Pet => OneOf(saved.petLock, PoolItemType.Coin, 1000),
            PoolItemType.Emotion => OneOf(saved.emotionLock, PoolItemType.Gem, 1),
            PoolItemType.Pose => OneOf(saved.poseLock, PoolItemType.Gem, 1),
            PoolItemType.Coin or PoolItemType.Gem => (CreateBaseInfo(entry.rewardCategory), entry.rewardAmount),
            _ => null,
        };

        (BaseInfo, int) OneOf(IReadOnlyList<BaseInfo> locked, PoolItemType consolation, int amount) =>
            locked.Count > 0 ? (Rng.Pick(locked), entry.rewardAmount) : (CreateBaseInfo(consolation), amount);
    }

    private void Stop()
    {
        // Ends IsRolling before the prize is handed over, as the pack panel refuses new packs
        // while it is true.
        backdrop.SetActive(false);
        // Should another roll have begun by the end of the slide, IsRolling is true again and the
        // wheel stays active.
        Node.MoveLocalYTo(HiddenY, SlideSeconds).Then(() => Node.SetActive(IsRolling));
        OnComplete();
        Root.audioManager.VolumeBGM(NormalMusic);
    }

    /// <summary>
    /// A type of its own, by which OnComplete tells coins and gems from catalogue items.
    /// </summary>
    private sealed class CurrencyInfo : BaseInfo;
}
