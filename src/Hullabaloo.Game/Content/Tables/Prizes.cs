using Hullabaloo.Game.Content.Art;

namespace Hullabaloo.Game.Content.Tables;

/// <summary>The rewards that the tables are made of, each with its picture.</summary>
public static class Prizes
{
    public static PoolItem Coins(int amount, int chance = 0) =>
        Prize(PoolItemType.Coin, amount, amount < 200 ? Icons.Coin : Icons.Coins, chance, canDouble: true);

    public static PoolItem Gems(int amount, int chance = 0) =>
        Prize(PoolItemType.Gem, amount, amount < 10 ? Icons.Gem : Icons.Gems, chance, canDouble: true);

    /// <summary>A pack of skins of one rarity, or of pets, emotes or poses.</summary>
    public static PoolItem Pack(PoolItemType kind, int chance = 0) =>
        Prize(kind, 1, PackArt.Of(kind), chance, canDouble: false);

    private static PoolItem Prize(PoolItemType kind, int amount, Sprite icon, int chance, bool canDouble) =>
        new()
        {
            rewardCategory = kind,
            rewardAmount = amount,
            icon = icon,
            chance = chance,
            isAllowDouble = canDouble,
        };
}
