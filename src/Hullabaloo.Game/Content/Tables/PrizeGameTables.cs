using static Hullabaloo.Game.Content.Tables.Prizes;
using static Hullabaloo.Game.Core.Catalogue.PoolItemType;

namespace Hullabaloo.Game.Content.Tables;

/// <summary>What the prize games give: a treat after each match, mostly worth less than winning it. Weights add up to 100.</summary>
public static class PrizeGameTables
{
    public static PoolItem[] Wheel =>
        [
            Coins(50, 16),
            Coins(100, 20),
            Coins(200, 14),
            Coins(500, 5),
            Gems(3, 16),
            Gems(5, 10),
            Gems(15, 4),
            Pack(SkinCommon, 8),
            Pack(Emotion, 4),
            Pack(SkinRare, 3),
        ];

    /// <summary>A good eye can pick its piece here, so the best prizes are rarer.</summary>
    public static PoolItem[] KnifeHit =>
        [
            Coins(50, 20),
            Coins(120, 20),
            Coins(250, 14),
            Gems(2, 16),
            Gems(5, 12),
            Gems(10, 6),
            Pack(SkinCommon, 7),
            Pack(Pose, 4),
            Pack(SkinRare, 1),
        ];

    /// <summary>The cubes of these shares add up to a third, which is how often three of a kind come up.</summary>
    public static PoolItem[] SlotMachine => [Coins(400, 68), Gems(25, 26), Pack(SkinLegend, 6)];

    /// <summary>Each capsule counts as one, so a coin would not be worth the catching.</summary>
    public static PoolItem[] ClawMachine =>
        [Gems(1, 88), Pack(SkinCommon, 6), Pack(Emotion, 2), Pack(Pose, 2), Pack(Pet, 1), Pack(SkinRare, 1)];

    public static PoolItem[] CoinDrop =>
        [
            Coins(75, 22),
            Coins(150, 20),
            Coins(300, 12),
            Coins(750, 3),
            Gems(3, 17),
            Gems(10, 10),
            Pack(SkinCommon, 9),
            Pack(Emotion, 4),
            Pack(Pet, 3),
        ];
}
