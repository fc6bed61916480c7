using MessagePack;

namespace Hullabaloo.Game.Core.State;

[MessagePackObject]
public sealed class QuestDatabase
{
    [Key(0)]
    public DailyQDatabase dailyQDatabase = null!;

    [Key(1)]
    public WeeklyQuestData weeklyQuestData = null!;
}

[MessagePackObject]
public sealed class DailyQDatabase
{
    public const int QuestCount = 5;

    /// <summary>When the day's quests were drawn; the minimum date until they first are.</summary>
    [Key(0)]
    public DateTime matchTime;

    [Key(1)]
    public DailyQItemData[] dailyQuestItems = new DailyQItemData[QuestCount];
}

[MessagePackObject]
public sealed class DailyQItemData
{
    [Key(0)]
    public int idQuest;

    [Key(1)]
    public int currentPoint;

    /// <summary>Claimed, not merely fulfilled.</summary>
    [Key(2)]
    public bool isCompleted;

    [Key(3)]
    public QuestID questType;
}

[MessagePackObject]
public sealed class WeeklyQuestData
{
    public const int SlotCount = 5;

    /// <summary>When the week began; the minimum date until the first does.</summary>
    [Key(0)]
    public DateTime matchTime;

    [Key(1)]
    public int currentStar;

    [Key(2)]
    public WeeklyQSlotData[] weeklyQuestItems = null!;
}

[MessagePackObject]
public sealed class WeeklyQSlotData
{
    /// <summary>The slot's reward was claimed.</summary>
    [Key(0)]
    public bool isCompleted;
}

/// <summary>The kinds of quest. The values are saved.</summary>
public enum QuestID
{
    /// <summary>Kicks that reach somebody.</summary>
    Pounch,
    PlayMatch,
    WinMatch,
    Open_CommonPack,
    Open_RarePack,
    Open_LegendPack,
    Open_Emote,
    Open_Pose,
    Open_Pet,
    Earn_Coin,
}
