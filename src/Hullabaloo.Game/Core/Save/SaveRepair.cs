namespace Hullabaloo.Game.Core.Save;

/// <summary>Makes a decoded save playable: each piece that is missing or impossible is taken from the starting state.</summary>
internal static class SaveRepair
{
    public static void Apply(DataBase saved, DataBase starting, AssestOnline catalogue)
    {
        saved.playerInfo ??= starting.playerInfo;
        saved.unpackData ??= starting.unpackData;
        saved.setting ??= starting.setting;
        saved.resource ??= starting.resource;
        saved.tutorial ??= starting.tutorial;
        saved.levelRewardData ??= starting.levelRewardData;
        saved.levelRewardData.listItemBasicClaimeds ??= [];
        saved.levelRewardData.listItemPremiumClaimeds ??= [];
        saved.map.unlockedList ??= [];
        RepairWardrobe(saved, starting, catalogue);
        RepairQuests(saved.quest ??= starting.quest, starting.quest);
    }

    private static void RepairWardrobe(DataBase saved, DataBase starting, AssestOnline catalogue)
    {
        var skin = saved.skin ??= starting.skin;
        skin.cacheUnlockedList ??= starting.skin.cacheUnlockedList;
        if (
            skin.skinSellected is not { } worn
            || !catalogue.skinRaritys.Holds((int)worn.rarityType)
            || !catalogue.skinRaritys[(int)worn.rarityType].skinInfos.Holds(worn.skinId)
        )
            skin.skinSellected = starting.skin.skinSellected;

        var pet = saved.pet ??= starting.pet;
        pet.UnlockedList ??= starting.pet.UnlockedList;
        if (pet.petSellectedId >= catalogue.petInfos.Length)
            pet.petSellectedId = starting.pet.petSellectedId;

        var emote = saved.emote ??= starting.emote;
        emote.UnlockedList ??= starting.emote.UnlockedList;
        if (!catalogue.emotionInfos.Holds(emote.emoteSellected))
            emote.emoteSellected = starting.emote.emoteSellected;

        // Files from before there were poses have no such record, and own none.
        var pose = saved.pose ??= new PoseDatabase();
        pose.UnlockedList ??= starting.pose.UnlockedList;
        if (!catalogue.poseInfos.Holds(pose.poseSellected))
            pose.poseSellected = starting.pose.poseSellected;
    }

    private static void RepairQuests(QuestDatabase saved, QuestDatabase starting)
    {
        // A day that lacks a quest is drawn again.
        if (
            saved.dailyQDatabase?.dailyQuestItems is not { Length: DailyQDatabase.QuestCount } day
            || day.Any(quest => quest is null)
        )
            saved.dailyQDatabase = starting.dailyQDatabase;

        // A week keeps its stars, and the claims of the slots that it has.
        var week = saved.weeklyQuestData ??= starting.weeklyQuestData;
        var slots = week.weeklyQuestItems ?? [];
        week.weeklyQuestItems =
        [
            .. Enumerable
                .Range(0, WeeklyQuestData.SlotCount)
                .Select(i => slots.ElementAtOrDefault(i) ?? new WeeklyQSlotData()),
        ];
    }

    private static bool Holds<T>(this T[] items, int index) => index >= 0 && index < items.Length;
}
