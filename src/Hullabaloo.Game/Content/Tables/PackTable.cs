/*
 * Lists, for each pack type, the kinds of item it can yield and their weights, which Prizes.Pack
 * stores as each entry's chance.
 */
using static Hullabaloo.Game.Content.Tables.Prizes;

namespace Hullabaloo.Game.Content.Tables;

/// <summary>What each pack holds. The weights add up to 100, since the shop shows them as percentages.</summary>
public static class PackTable
{
    /// <summary>
    /// Raising one weight means lowering another in the same pack: the rare pack's 85 + 13 + 2 must
    /// stay at 100. Changed weights also shift the average payout that the shop's prices are set
    /// against.
    /// </summary>
    public static PoolPack[] All =>
        [
            new(
                PackType.CommonPack,
                [Pack(PoolItemType.SkinCommon, 85), Pack(PoolItemType.SkinRare, 14), Pack(PoolItemType.SkinLegend, 1)]
            ),
            new(
                PackType.RarePack,
                [Pack(PoolItemType.SkinRare, 85), Pack(PoolItemType.SkinLegend, 13), Pack(PoolItemType.SkinSecret, 2)]
            ),
            new(PackType.LegendaryPack, [Pack(PoolItemType.SkinLegend, 85), Pack(PoolItemType.SkinSecret, 15)]),
            new(PackType.PetPack, [Pack(PoolItemType.Pet, 100)]),
            new(PackType.EmotionPack, [Pack(PoolItemType.Emotion, 100)]),
            new(PackType.PosePack, [Pack(PoolItemType.Pose, 100)]),
        ];
}
