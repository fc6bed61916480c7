/*
 * Computes the level track by running a formula for each level number from 0 to 29 through Each.
 * Thresholds and the two reward rows are rebuilt on each read, while the rank icons are loaded
 * once.
 */
using Hullabaloo.Game.Content.Art;
using static Hullabaloo.Game.Content.Tables.Prizes;

namespace Hullabaloo.Game.Content.Tables;

/// <summary>Thirty levels. The first comes within a match or two, the last after some sixty wins.</summary>
public static class LevelTable
{
    private const int Count = 30;

    /// <summary>
    /// Indexed by level modulo 5. The first entry is used just at level 0, since SecondRow gives
    /// later multiples of five a richer pack.
    /// </summary>
    private static readonly PoolItemType[] PackCycle =
    [
        PoolItemType.SkinCommon,
        PoolItemType.Emotion,
        PoolItemType.SkinCommon,
        PoolItemType.Pose,
        PoolItemType.Pet,
    ];

    /// <summary>
    /// Level 0 needs 0, level 1 needs 25 and level 29 needs 435 + 8410 = 8845.
    /// </summary>
    public static LevelInfo[] Thresholds => Each(level => new LevelInfo(15 * level + 10 * level * level));

    public static PoolItem[] FirstRow => Each(level => level % 3 == 2 ? Gems(4 + level / 2) : Coins(100 + 25 * level));

    /// <summary>Packs, with a richer one at each new rank.</summary>
    public static PoolItem[] SecondRow =>
        Each(level =>
            level switch
            {
                10 or 20 or Count - 1 => Pack(PoolItemType.SkinLegend),
                5 or 15 or 25 => Pack(PoolItemType.SkinRare),
                _ => Pack(PackCycle[level % PackCycle.Length]),
            }
        );

    public static Sprite[] RankIcons { get; } =
    [.. Enumerable.Range(0, Count / LevelRewardInfo.LevelsPerRank).Select(rank => Icons.Load($"rank-{rank}"))];

    private static T[] Each<T>(Func<int, T> row) => [.. Enumerable.Range(0, Count).Select(row)];
}
