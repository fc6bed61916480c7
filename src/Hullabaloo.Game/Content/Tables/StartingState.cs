namespace Hullabaloo.Game.Content.Tables;

/// <summary>A new game: the first skin, emote and pose, no pet, and a little to spend.</summary>
public static class StartingState
{
    public static DataBase Create() =>
        new()
        {
            playerInfo = new(),
            skin = new() { cacheUnlockedList = ["Common-0"], skinSellected = new() },
            pet = new() { petSellectedId = -1 },
            emote = new() { UnlockedList = [0] },
            pose = new() { UnlockedList = [0] },
            unpackData = new(),
            setting = new()
            {
                isSoundMusic = true,
                isSoundEffect = true,
                isDisplayName = true,
            },
            quest = new()
            {
                // Their dates are unset, so the first visit home draws the day's quests and opens the week.
                dailyQDatabase = new() { dailyQuestItems = Several<DailyQItemData>(DailyQDatabase.QuestCount) },
                weeklyQuestData = new() { weeklyQuestItems = Several<WeeklyQSlotData>(WeeklyQuestData.SlotCount) },
            },
            resource = new() { money = 200, gem = 5 },
            tutorial = new(),
            levelRewardData = new(),
            map = new(),
        };

    private static T[] Several<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
