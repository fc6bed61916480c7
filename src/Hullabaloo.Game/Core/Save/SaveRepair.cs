/*
 * Replaces absent records and out-of-range values in a save that has just been decoded, so that
 * the game can use them without checks of its own. JsonConverter calls Apply once the save has
 * become the current database and CheckDatabase has given it a map record. Missing records are
 * filled first, because the later steps read through them. The repairs change the save in place,
 * and whatever is borrowed from the starting state is the same object, not a copy. Values that had
 * to be clamped are logged.
 */
using System.Text;

namespace Hullabaloo.Game.Core.Save;

/// <summary>Makes a decoded save playable: each piece that is missing or impossible is taken from the starting state.</summary>
internal static class SaveRepair
{
    /// <param name="levels">The level table, whose ranks bound the saved one.</param>
    public static void Apply(DataBase saved, DataBase starting, AssestOnline catalogue, LevelInfo[] levels)
    {
        saved.playerInfo ??= starting.playerInfo;
        saved.unpackData ??= starting.unpackData;
        saved.setting ??= starting.setting;
        saved.resource ??= starting.resource;
        saved.tutorial ??= starting.tutorial;
        saved.levelRewardData ??= starting.levelRewardData;
        // The field's initializer is no protection here: a nil stored in the file overwrites the
        // empty set with null.
        saved.levelRewardData.listItemBasicClaimeds ??= [];
        saved.levelRewardData.listItemPremiumClaimeds ??= [];
        // Relies on CheckDatabase having run, since a missing map record would throw here.
        saved.map.unlockedList ??= [];
        RepairWardrobe(saved, starting, catalogue);
        RepairQuests(saved.quest ??= starting.quest, starting.quest);
        // Must follow RepairQuests, which guarantees the weekly record whose stars are clamped
        // here.
        RepairTallies(saved, levels);
        RepairName(saved.playerInfo);
    }

    /// <summary>A name as the rename field would have taken it: no longer than it lets one type, and no control codes.</summary>
    private static void RepairName(playerInfo player)
    {
        // A missing name is left null, and JsonConverter.Adopt then draws a new one.
        if (player.playerName is not { } name)
            return;
        var typeable = new StringBuilder();
        foreach (var rune in name.EnumerateRunes())
        {
            // Length is counted in UTF-16 units but added by whole runes, so a character of two
            // units is never cut in half. With one unit left, such a character ends the name.
            if (typeable.Length + rune.Utf16SequenceLength > NamePanel.LongestName)
                break;
            if (!Rune.IsControl(rune))
                typeable.Append(rune);
        }
        // Runes are only ever dropped, so an equal length means that nothing was.
        if (typeable.Length == name.Length)
            return;
        Log.Info(
            $"The save's name had {name.Length} characters, or some that cannot be typed; it is now \"{typeable}\"."
        );
        // Null, when nothing typeable is left, makes Adopt draw a new name.
        player.playerName = typeable.Length > 0 ? typeable.ToString() : null!;
    }

    /// <summary>Counts that play only ever raises from 0, or spends no further than 0, and a rank off the table.</summary>
    private static void RepairTallies(DataBase saved, LevelInfo[] levels)
    {
        var resource = saved.resource;
        resource.money = NotBelowZero(resource.money, "coin balance");
        resource.gem = NotBelowZero(resource.gem, "gem balance");
        resource.crown = NotBelowZero(resource.crown, "crown tally");

        var packs = saved.unpackData;
        packs.numberOfCommon = NotBelowZero(packs.numberOfCommon, "count of common packs");
        packs.numberOfRare = NotBelowZero(packs.numberOfRare, "count of rare packs");
        packs.numberOfLegend = NotBelowZero(packs.numberOfLegend, "count of legendary packs");
        packs.numberOfPet = NotBelowZero(packs.numberOfPet, "count of pet packs");
        packs.numberOfEmotion = NotBelowZero(packs.numberOfEmotion, "count of emote packs");
        packs.numberOfPose = NotBelowZero(packs.numberOfPose, "count of pose packs");

        var progress = saved.levelRewardData;
        progress.exp = NotBelowZero(progress.exp, "experience");
        // The last index divided by the levels in a rank, rounded down: 31 levels at 5 to a rank
        // would give 30 / 5 = 6.
        var highestRank = (levels.Length - 1) / LevelRewardInfo.LevelsPerRank;
        progress.currentRank = Within(progress.currentRank, 0, highestRank, "rank");
        saved.quest.weeklyQuestData.currentStar = NotBelowZero(saved.quest.weeklyQuestData.currentStar, "weekly stars");
    }

    private static int NotBelowZero(int value, string what) => Within(value, 0, int.MaxValue, what);

    private static int Within(int value, int least, int most, string what)
    {
        // Both bounds are allowed values. A balance of -5 becomes 0, while 0 itself passes
        // unchanged and unlogged.
        var repaired = Math.Clamp(value, least, most);
        if (repaired != value)
            Log.Info($"The save's {what} was {value}, which no play reaches; it is now {repaired}.");
        return repaired;
    }

    private static void RepairWardrobe(DataBase saved, DataBase starting, AssestOnline catalogue)
    {
        var skin = saved.skin ??= starting.skin;
        skin.cacheUnlockedList ??= starting.skin.cacheUnlockedList;
        // The order matters: the rarity is proved to be in range before it picks the array that
        // the skin id is checked against.
        if (
            skin.skinSellected is not { } worn
            || !catalogue.skinRaritys.Holds((int)worn.rarityType)
            || !catalogue.skinRaritys[(int)worn.rarityType].skinInfos.Holds(worn.skinId)
        )
            skin.skinSellected = starting.skin.skinSellected;

        var pet = saved.pet ??= starting.pet;
        pet.UnlockedList ??= starting.pet.UnlockedList;
        // Only the upper end is checked, because a negative id means that no pet is chosen.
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

        // No play takes away what a new game owns.
        OwnAgain(skin.cacheUnlockedList, starting.skin.cacheUnlockedList, "skins");
        OwnAgain(emote.UnlockedList, starting.emote.UnlockedList, "emotes");
        OwnAgain(pose.UnlockedList, starting.pose.UnlockedList, "poses");
    }

    private static void OwnAgain<T>(HashSet<T> owned, HashSet<T> firstOwned, string what)
    {
        foreach (var item in firstOwned)
        {
            // Add is true only for an item that was lacking. When the save has borrowed the
            // starting set, both are one set, and the loop is unharmed because nothing gets added.
            if (owned.Add(item))
                Log.Info($"The save's owned {what} lacked {item}, which every new game owns; it is owned again.");
        }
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
        // Rebuilt to exactly SlotCount entries: slots keep their positions, gaps and a short tail
        // get blank ones, and extra entries are dropped. For three slots, [a, null] becomes [a,
        // blank, blank].
        week.weeklyQuestItems =
        [
            .. Enumerable
                .Range(0, WeeklyQuestData.SlotCount)
                .Select(i => slots.ElementAtOrDefault(i) ?? new WeeklyQSlotData()),
        ];
    }

    /// <summary>
    /// Saved numbers, including enum values cast to int, can be negative, so both ends are tested.
    /// </summary>
    private static bool Holds<T>(this T[] items, int index) => index >= 0 && index < items.Length;
}
