namespace Hullabaloo.Game.Customization.Shop;

/// <summary>How a product is paid for.</summary>
public enum CurrencyType
{
    Coin = 1,
    Gem = 2,
    ads = 3,
}

public static class Currencies
{
    /// <summary>The picture that goes with a price; an ad has none.</summary>
    public static Sprite? Choose(this CurrencyType currency, Sprite coin, Sprite gem) =>
        currency switch
        {
            CurrencyType.Coin => coin,
            CurrencyType.Gem => gem,
            _ => null,
        };
}
