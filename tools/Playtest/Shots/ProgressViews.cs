/*
 * Puts a save or a running game into a state worth a picture. MidWeek and LevelSeven change the
 * save they are given, while Toast works on a running game and opens a dialog in it.
 */
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Shots;

/// <summary>Saves with some progress in them, so that the panels show each state of their rows.</summary>
public static class ProgressViews
{
    public static void MidWeek(DataBase save)
    {
        var (week, day) = (save.quest.weeklyQuestData, save.quest.dailyQDatabase);
        (week.matchTime, week.currentStar) = (GameDriver.FirstDay.AddDays(-2), 1180);
        // This changes an item already in the save, so the weekly list must not be empty; the
        // daily list below is replaced whole.
        week.weeklyQuestItems[0].isCompleted = true;
        day.matchTime = GameDriver.FirstDay;
        day.dailyQuestItems =
        [
            Quest(1, QuestID.Pounch, 5),
            Quest(3, QuestID.PlayMatch, 2),
            Quest(5, QuestID.PlayMatch, 2),
            Quest(10, QuestID.Open_LegendPack, 0),
            Quest(15, QuestID.Earn_Coin, 1200),
        ];
    }

    /// <summary>
    /// Item 4 is claimed in both lists and item 5 in the basic one alone, so the two rows differ.
    /// Any earlier reward data in the save is discarded.
    /// </summary>
    public static void LevelSeven(DataBase save) =>
        save.levelRewardData = new LevelRewardData
        {
            exp = 700,
            currentRank = 1,
            listItemBasicClaimeds = [4, 5],
            listItemPremiumClaimeds = [4],
        };

    public static void Toast(GameDriver game)
    {
        // The dialog goes through the StageUIManager singleton, so the game must have one by now.
        // The wait gives it a second to appear.
        StageUIManager.Instance.CallDialog(TextContent.ads_not_available);
        game.Wait(1);
    }

    private static DailyQItemData Quest(int id, QuestID kind, int points) =>
        new()
        {
            idQuest = id,
            questType = kind,
            currentPoint = points,
        };
}
