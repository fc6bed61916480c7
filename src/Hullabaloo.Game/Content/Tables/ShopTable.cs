/*
 * Describes the shop's cards as a fixed list of Product records, rebuilt on each read. A card
 * pairs what it grants with a currency and a price, and names the pack type whose weights stand in
 * PackTable. Prizes.Pack supplies the granted item, with an amount of 1 and no chance of its own.
 */
namespace Hullabaloo.Game.Content.Tables;

/// <summary>One card of the shop.</summary>
public sealed record Product(
    ShopPackType Kind,
    TextContent Title,
    PackType Pack,
    PoolItem Grants,
    CurrencyType Currency,
    int Price = 0
);

/// <summary>What the shop sells. No pack costs fewer coins than it pays on average to a full collection.</summary>
public static class ShopTable
{
    /// <summary>
    /// Kind, Pack and the granted item must agree within a card, though their names differ: the
    /// animation pack is a PosePack that grants a Pose. The last two cards are paid for by ads, so
    /// they leave the price at its default of 0 and use PackType.None, as they grant gems or coins
    /// directly. When a coin price or a pack's weights change, check again that the price still
    /// covers the average payout.
    /// </summary>
    public static Product[] Products =>
        [
            new(
                ShopPackType.commonpack,
                TextContent.common_pack,
                PackType.CommonPack,
                Prizes.Pack(PoolItemType.SkinCommon),
                CurrencyType.Coin,
                1000
            ),
            new(
                ShopPackType.rarepack,
                TextContent.rare_pack,
                PackType.RarePack,
                Prizes.Pack(PoolItemType.SkinRare),
                CurrencyType.Coin,
                3000
            ),
            new(
                ShopPackType.legendarypack,
                TextContent.legendary_pack,
                PackType.LegendaryPack,
                Prizes.Pack(PoolItemType.SkinLegend),
                CurrencyType.Gem,
                50
            ),
            new(
                ShopPackType.petpack,
                TextContent.pet_pack,
                PackType.PetPack,
                Prizes.Pack(PoolItemType.Pet),
                CurrencyType.Gem,
                20
            ),
            new(
                ShopPackType.animationpack,
                TextContent.animation_pack,
                PackType.PosePack,
                Prizes.Pack(PoolItemType.Pose),
                CurrencyType.Coin,
                1500
            ),
            new(
                ShopPackType.emotespack,
                TextContent.emote_pack,
                PackType.EmotionPack,
                Prizes.Pack(PoolItemType.Emotion),
                CurrencyType.Coin,
                800
            ),
            new(ShopPackType.gempack1, TextContent.gems, PackType.None, Prizes.Gems(2), CurrencyType.ads),
            new(ShopPackType.coinpack1, TextContent.coins, PackType.None, Prizes.Coins(250), CurrencyType.ads),
        ];
}
