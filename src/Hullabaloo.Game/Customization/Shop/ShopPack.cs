namespace Hullabaloo.Game.Customization.Shop;

/// <summary>A pack for coins or gems, or coins or gems for an ad.</summary>
public sealed class ShopPack : IAPBase
{
    // The most by which a player may fall short and still be offered the rest for an ad.
    private const int GemShortfall = 3;
    private const int CoinShortfall = 1000;

    public int price;
    public Button? infoBtn;

    private static StageUIManager Home => StageUIManager.Instance;

    public override void OnBuy()
    {
        if (currencyType == CurrencyType.ads && shopPackType is ShopPackType.coinpack1 or ShopPackType.gempack1)
            StageManager.Instance.adsManager.ShowRewardedAd(
                shopPackType == ShopPackType.gempack1 ? RewardType.GemPack1 : RewardType.CoinPack1
            );
        else if (TryPay())
            OnBuyConfirm();
    }

    public override void OnBuyConfirm() => Deliver(Location.Shop);

    public void ShowInfo()
    {
        if (packType == PackType.None)
            OnBuy();
        else
            Home.shopManager.rateInfoPopup.OnShow(this);
    }

    /// <summary>Takes the price if the player has it. One who nearly has is offered the rest.</summary>
    public bool TryPay()
    {
        if (currencyType == CurrencyType.ads)
            return false;
        var saved = StageManager.Instance.databaseHolder;
        var inGems = currencyType == CurrencyType.Gem;
        var shortfall = price - (inGems ? saved.database.resource.gem : saved.database.resource.money);
        if (shortfall > 0)
        {
            if (shortfall <= (inGems ? GemShortfall : CoinShortfall))
                Home.suggestPopup.OnShow(
                    new PoolItem
                    {
                        rewardCategory = inGems ? PoolItemType.Gem : PoolItemType.Coin,
                        rewardAmount = shortfall,
                    }
                );
            return false;
        }

        if (inGems)
            saved.AddGem(-price, true);
        else
            saved.AddMoney(-price, true);
        return true;
    }

    /// <summary>Hands what was bought to the claim queue.</summary>
    public void Deliver(Location from)
    {
        foreach (var item in itemPurchased)
            Home.purchasedPopup.AddQueue(item, false, TextContent.purchased_successfully, from);
        Home.purchasedPopup.ShowPopup(TextContent.purchased_successfully);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        infoBtn?.Clicked += ShowInfo;
    }
}
