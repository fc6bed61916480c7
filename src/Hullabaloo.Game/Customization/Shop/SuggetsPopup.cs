/*
 * Takes over when ShopPack.TryPay finds the player only a little short. OnShow keeps the missing
 * amount, OnGet asks for an ad, and OnAdComplete queues that amount as a reward and closes the
 * popup.
 */
namespace Hullabaloo.Game.Customization.Shop;

/// <summary>Offers the few coins or gems by which a purchase fell short, for an ad.</summary>
public sealed class SuggetsPopup : Component
{
    public required Image resource;
    public required Label numberOfReward;
    public required Button GetButton;
    public required Button SkipButton;
    public required Sprite coinCurrency;
    public required Sprite gemCurrency;
    public PoolItem poolItem = null!;

    public void OnShow(PoolItem item)
    {
        poolItem = item;
        numberOfReward.Text = $"{item.rewardAmount}";
        // The icon is also stored in the item, because TryPay creates it without one and the same
        // item later goes to the claim queue.
        resource.Sprite = item.icon = item.rewardCategory == PoolItemType.Gem ? gemCurrency : coinCurrency;
        Node.SetActive(true);
    }

    public void OnGet() => StageManager.Instance.adsManager.ShowRewardedAd(RewardType.Suggest);

    public void OnSkip() => Node.SetActive(false);

    public void OnAdComplete()
    {
        StageUIManager.Instance.purchasedPopup.AddQueue(poolItem, true, TextContent.reward, Location.Suggest);
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        GetButton.Clicked += OnGet;
        SkipButton.Clicked += OnSkip;
    }
}
