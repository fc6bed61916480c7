/*
 * Shows what a pack may yield and at what chance, with its price and a button to buy it. OnShow
 * fills rows that already exist in the popup, matching them to the pack's entries by kind.
 */
namespace Hullabaloo.Game.Customization.Shop;

/// <summary>Lists the odds of a pack.</summary>
public sealed class RateInfoPopup : Component
{
    public required RewardPool[] Items;
    public required Button closeButton;
    public required Button buyButton;
    public required Label price;
    public required Image currencyImage;
    public required Sprite coinSprite;
    public required Sprite gemSprite;
    public IAPBase? currentShopPack;

    public void OnShow(ShopPack pack)
    {
        currentShopPack = pack;
        if (StageManager.Instance.databaseHolder.GetPoolPack(pack.packType) is not { } table)
        {
            Log.Error($"PoolPack not found for pack type: {pack.packType}");
            return;
        }
        // Clears the last pack's rows first, since a row still marked as set would not be chosen
        // below.
        foreach (var row in Items)
            row.OnReset();
        // Each entry takes the first free row of its kind, so two entries of one kind fill two
        // rows. An entry without a free row is left out.
        foreach (var entry in table.poolItems)
            Array.Find(Items, row => row.poolItemType == entry.rewardCategory && !row.isSetted)?.Init(entry);
        currencyImage.Sprite = GetCurrencySprite(pack.currencyType);
        price.Text = $"{pack.price}";
        Node.SetActive(true);
    }

    public void OnClose() => Node.SetActive(false);

    public void OnBuy()
    {
        OnClose();
        currentShopPack?.OnBuy();
    }

    public Sprite? GetCurrencySprite(CurrencyType currency) => currency.Choose(coinSprite, gemSprite);

    protected override void OnCreate()
    {
        closeButton.Clicked += OnClose;
        buyButton.Clicked += OnBuy;
    }
}
