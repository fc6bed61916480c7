namespace Hullabaloo.Game.Shell;

/// <summary>The queue through which every reward of the home scene is shown and claimed, one at a time.</summary>
public sealed class PurchasedPopup : Component
{
    private const float ShownScale = 1.2f;
    private const float PopSeconds = 0.5f;

    public required LanguageAssets titleUI;
    public required Image rewardIcon;
    public required Label rewardText;
    public required Node group_noads;
    public required Node group_ads;

    /// <summary>Claims a reward that cannot be doubled.</summary>
    public required Button claim_1;

    /// <summary>Claims, without the ad, a reward that could be doubled.</summary>
    public required Button claim_2;
    public required Button claimX2;

    /// <summary>The reward on show, or last shown.</summary>
    public PoolItem? poolItem;
    public readonly Queue<PoolItem> poolItems = [];
    public bool isOpen;

    private static StageUIManager Home => StageUIManager.Instance;
    private static DatabaseHolder Saved => StageManager.Instance.databaseHolder;

    public void AddQueue(PoolItem poolItem, bool isShowPopup, TextContent title, Location location)
    {
        poolItem.location = location;
        poolItems.Enqueue(poolItem);
        if (isShowPopup)
            ShowPopup(title);
    }

    /// <summary>Shows the next reward, unless one is on show: the next then follows its claim.</summary>
    public void ShowPopup(TextContent title)
    {
        if (isOpen)
            return;
        if (!poolItems.TryDequeue(out var next))
        {
            Home.packPanel.Unpack();
            return;
        }
        (poolItem, isOpen) = (next, true);
        Log.Info(title.ToString());
        titleUI.SetText(title);
        group_ads.SetActive(next.isAllowDouble);
        group_noads.SetActive(!next.isAllowDouble);
        rewardIcon.Sprite = next.icon;
        rewardText.Text = $"{next.rewardAmount}";
        Node.SetActive(true);
        Node.PopIn(PopSeconds, ShownScale);
        SoundEffects.Click();
    }

    /// <param name="isAdsCompete">An ad has paid out, which doubles the reward.</param>
    public void OnClaim(bool isAdsCompete)
    {
        if (!isOpen)
            return;
        isOpen = false;
        Present(poolItem!, poolItem!.rewardAmount * (isAdsCompete ? 2 : 1));
        Node.SetActive(false);
        Home.ReCheckRewardQueue();
        if (poolItems.Count > 0)
            return;
        Home.stageTutorial.OnShowTutorialQuest();
        Home.stageTutorial.OnShowTutorialLevel();
    }

    public void ClaimX2() => StageManager.Instance.adsManager.ShowRewardedAd(RewardType.Purchase);

    /// <summary>Grants whatever is on show or waiting, unseen and undoubled, for a scene that is about to end.</summary>
    public void GrantUnclaimed()
    {
        if (isOpen)
            poolItems.Enqueue(poolItem!);
        isOpen = false;
        while (poolItems.TryDequeue(out var item))
            Grant(item, item.rewardAmount);
    }

    protected override void OnCreate()
    {
        claim_1.Clicked += () => OnClaim(false);
        claim_2.Clicked += () => OnClaim(false);
        claimX2.Clicked += ClaimX2;
    }

    /// <summary>Grants a reward with the show that goes with it.</summary>
    private static void Present(PoolItem item, int amount)
    {
        if (item.rewardCategory is PoolItemType.Coin or PoolItemType.Gem)
            Home.getCoinFx.Init(item.rewardCategory == PoolItemType.Coin ? CoinFxType.Coin : CoinFxType.Gem, amount);
        else if (ExactSkin(item) is { } skin)
        {
            Home.newSkinManager.ShowNewSkin(skin);
            Home.skinShopController.SetSkinUnlock(skin.rarityType, skin.id);
        }
        else
            Grant(item, amount);
    }

    private static void Grant(PoolItem item, int amount)
    {
        if (item.rewardCategory == PoolItemType.Coin)
            Saved.AddMoney(amount, false);
        else if (item.rewardCategory == PoolItemType.Gem)
            Saved.AddGem(amount, false);
        else if (ExactSkin(item) is { } skin)
            Saved.UnlockSkin(skin.rarityType, skin.id);
        else if (PackOf(item.rewardCategory) is { } pack)
            Saved.AddPack(pack, amount);
    }

    private static SkinInfo? ExactSkin(PoolItem item) =>
        item.rewardCategory switch
        {
            PoolItemType.SkinCommonExact => Saved.GetSkinInfo(item.chance, RarityType.Common),
            PoolItemType.SkinRareExact => Saved.GetSkinInfo(item.chance, RarityType.Rare),
            PoolItemType.SkinLegendExact => Saved.GetSkinInfo(item.chance, RarityType.Legendary),
            _ => null,
        };

    private static PackType? PackOf(PoolItemType category) =>
        category switch
        {
            PoolItemType.SkinCommon => PackType.CommonPack,
            PoolItemType.SkinRare => PackType.RarePack,
            PoolItemType.SkinLegend => PackType.LegendaryPack,
            PoolItemType.Pet => PackType.PetPack,
            PoolItemType.Emotion => PackType.EmotionPack,
            PoolItemType.Pose => PackType.PosePack,
            _ => null,
        };
}
