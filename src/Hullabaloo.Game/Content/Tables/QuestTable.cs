/*
 * Defines the pool of daily quests and the row of weekly rewards, both rebuilt on each read. A
 * daily row gives its id, what is counted, its text, the target and the stars. Several rows share
 * a QuestID and differ in target, so the leading number is what tells them apart. The fifteen rows
 * average about 83 stars, so five a day bring some 413, and 2,500 takes just over six days.
 */
using static Hullabaloo.Game.Content.Tables.Prizes;

namespace Hullabaloo.Game.Content.Tables;

/// <summary>Five quests of about 80 stars a day fill the week's 2,500 in a little over six days.</summary>
public static class QuestTable
{
    // Saves name their quests by these ids: never reuse one.
    public static DailyInfoQuest[] Daily =>
        [
            new(1, QuestID.Pounch, TextContent.punch_number_times, 5, 60),
            new(2, QuestID.Pounch, TextContent.punch_number_times, 15, 90),
            new(3, QuestID.PlayMatch, TextContent.play_number_matches, 3, 60),
            new(4, QuestID.PlayMatch, TextContent.play_number_matches, 8, 80),
            new(5, QuestID.PlayMatch, TextContent.play_number_matches, 15, 100),
            new(6, QuestID.WinMatch, TextContent.finish_in_1st_place_number_times, 1, 100),
            new(7, QuestID.Open_CommonPack, TextContent.open_number_common_packs, 1, 60),
            new(8, QuestID.Open_CommonPack, TextContent.open_number_common_packs, 3, 90),
            new(9, QuestID.Open_RarePack, TextContent.open_number_rare_packs, 1, 90),
            new(10, QuestID.Open_LegendPack, TextContent.open_number_legendary_packs, 1, 120),
            new(11, QuestID.Open_Emote, TextContent.open_number_emotes, 1, 70),
            new(12, QuestID.Open_Pose, TextContent.open_number_animations, 1, 80),
            new(13, QuestID.Open_Pet, TextContent.open_number_pets, 1, 90),
            new(14, QuestID.Earn_Coin, TextContent.earn_number_coins, 300, 60),
            new(15, QuestID.Earn_Coin, TextContent.earn_number_coins, 1000, 90),
        ];

    /// <summary>
    /// No chance is passed, so it stays 0: these are fixed rewards, not weighted draws.
    /// </summary>
    public static PoolItem[] Weekly =>
        [Coins(400), Pack(PoolItemType.Emotion), Gems(15), Pack(PoolItemType.SkinRare), Pack(PoolItemType.SkinLegend)];
}
