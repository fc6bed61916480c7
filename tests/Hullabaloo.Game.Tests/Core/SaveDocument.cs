using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Core.Save;
using Hullabaloo.Game.Core.State;
using Hullabaloo.Playtest.Driving;
using MessagePack;

namespace Hullabaloo.Game.Tests.Core;

/// <summary>A save as any MessagePack reader sees it: arrays within arrays, to be damaged at will.</summary>
internal static class SaveDocument
{
    public const int Coins = 4321;

    /// <summary>A player with something to lose, who was last here today.</summary>
    public static DataBase Veteran()
    {
        var today = new DateTime(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc);
        var state = StartingState.Create();
        state.playerInfo.playerName = "Zoë";
        state.skin = new()
        {
            cacheUnlockedList = ["Common-0", "Rare-3"],
            skinSellected = new() { skinId = 3, rarityType = RarityType.Rare },
        };
        state.pet = new() { UnlockedList = [2], petSellectedId = 2 };
        state.resource = new()
        {
            crown = 1,
            gem = 77,
            money = Coins,
        };
        state.tutorial.stepPlay = 3;
        state.levelRewardData = new() { listItemBasicClaimeds = [0, 1], exp = 300 };
        state.map.unlockedList = [4];
        state.quest.dailyQDatabase.matchTime = state.quest.weeklyQuestData.matchTime = today;
        state.quest.weeklyQuestData.currentStar = 620;
        foreach (var (quest, row) in state.quest.dailyQDatabase.dailyQuestItems.Zip(QuestTable.Daily))
            (quest.idQuest, quest.questType, quest.currentPoint) = (row.id, row.questType, 1);
        return state;
    }

    public static object?[] Read(byte[] bytes) => MessagePackSerializer.Deserialize<object?[]>(bytes);

    /// <summary>The veteran's save, changed at a path of positions.</summary>
    public static byte[] Changed(int[] path, Func<object?, object?> change)
    {
        return MessagePackSerializer.Serialize(Within(Read(SaveFormat.Encode(Veteran())), 0));

        object? Within(object? part, int depth) =>
            depth == path.Length
                ? change(part)
                : ((object?[])part!).Select((item, i) => i == path[depth] ? Within(item, depth + 1) : item).ToArray();
    }

    /// <summary>The path of every record, list and value.</summary>
    public static IEnumerable<int[]> Paths(object? part) =>
        (part as object?[] ?? []).SelectMany((item, i) => Paths(item).Select(path => (int[])[i, .. path])).Prepend([]);

    /// <summary>A game that is about to boot on these bytes.</summary>
    public static GameDriver Start(byte[] bytes, Func<string, string, bool>? fails = null) =>
        new(storage: new MemoryStorage { Files = { [JsonConverter.FileName] = bytes }, Fails = fails });
}
