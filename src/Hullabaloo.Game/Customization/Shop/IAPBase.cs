namespace Hullabaloo.Game.Customization.Shop;

/// <summary>Which product of the shop something is.</summary>
public enum ShopPackType
{
    commonpack,
    rarepack,
    legendarypack,
    petpack,
    animationpack,
    emotespack,
    gempack1 = 10,
    coinpack1 = 16,
}

/// <summary>Something that can be bought.</summary>
public interface IAPInterface
{
    void OnBuy();
    void OnHide();
    void OnBuyConfirm();
}

/// <summary>A product of the shop. None costs real money.</summary>
public abstract class IAPBase : Component, IAPInterface
{
    public required ShopPackType shopPackType;
    public required CurrencyType currencyType;

    /// <summary>The pack whose odds it shows; none for coins and gems.</summary>
    public required PackType packType;
    public required Button buyButton;
    public required PoolItem[] itemPurchased;

    public Sprite? Picture => itemPurchased[0].icon;

    public abstract void OnBuy();

    public abstract void OnBuyConfirm();

    public void OnHide() => Node.SetActive(false);

    protected override void OnCreate() => buyButton.Clicked += OnBuy;
}
