namespace Hullabaloo.Game.Progression;

/// <summary>A row of the table from which each day's quests are drawn.</summary>
/// <param name="discribleQuest">The description, which takes the required points.</param>
/// <param name="reward">In stars.</param>
public sealed record DailyInfoQuest(
    int id,
    QuestID questType,
    TextContent discribleQuest,
    int requiredPoint,
    int reward
);

/// <summary>The quest tables, the saved progress on them, and the progress of the match under way.</summary>
public sealed class QuestInfoManager : Component
{
    public required DailyInfoQuest[] dailyInfoQuests;

    /// <summary>The reward of each slot of the weekly track.</summary>
    public required PoolItem[] weekendRewards;

    /// <summary>Points earned in the match so far: applied when it ends, dropped if it is left.</summary>
    public readonly Dictionary<QuestID, int> questCaches = [];

    private static QuestDatabase Saved => StageManager.Instance.databaseHolder.database.quest;

    public async Task ResetDaily()
    {
        var rows = dailyInfoQuests.ToList();
        Log.Info(rows.Count.ToString());
        var day = Saved.dailyQDatabase;
        day.matchTime = Time.UtcNow;
        day.dailyQuestItems = new DailyQItemData[DailyQDatabase.QuestCount];
        for (var i = 0; i < day.dailyQuestItems.Length; i++)
        {
            var row = Rng.Pick(rows);
            day.dailyQuestItems[i] = new DailyQItemData { idQuest = row.id, questType = row.questType };
            Log.Info(row.questType.ToString());
            rows.Remove(row);
        }
        Save();
        await NextFrame();
    }

    public async Task ResetWeekenQuest()
    {
        var week = Saved.weeklyQuestData;
        week.matchTime = Time.UtcNow;
        week.currentStar = 0;
        week.weeklyQuestItems = [.. Enumerable.Range(0, WeeklyQuestData.SlotCount).Select(_ => new WeeklyQSlotData())];
        Save();
        await NextFrame();
    }

    public DailyInfoQuest? GetDailyQuest(int id) => dailyInfoQuests.FirstOrDefault(row => row.id == id);

    /// <summary>Advances every quest of that kind, claimed or not.</summary>
    public void AddDailyQuestPoint(QuestID questID, int value)
    {
        foreach (var quest in Saved.dailyQDatabase.dailyQuestItems)
            if (quest.questType == questID)
                quest.currentPoint += value;
        Save();
    }

    /// <summary>Adds points to the quest drawn from that row.</summary>
    public void SetDailyQuestPoint(int id, int point)
    {
        SavedQuest(id)?.currentPoint += point;
        Save();
    }

    public void SetDailyQuestComplete(int id)
    {
        if (SavedQuest(id) is not { } quest)
            return;
        quest.isCompleted = true;
        Save();
    }

    /// <summary>Adds stars to the week.</summary>
    public void SetCurrentStar(int star)
    {
        Saved.weeklyQuestData.currentStar += star * DataUser.multiplierExp;
        Save();
    }

    public bool IsWeekenQuestCompleted(int id) => Saved.weeklyQuestData.weeklyQuestItems[id].isCompleted;

    public void SetWeekenQuestCompleted(int id)
    {
        Saved.weeklyQuestData.weeklyQuestItems[id].isCompleted = true;
        Save();
    }

    public void AddQuestToCache(QuestID id, int point) => questCaches[id] = questCaches.GetValueOrDefault(id) + point;

    public void OnResetCache() => questCaches.Clear();

    private static DailyQItemData? SavedQuest(int id) =>
        Saved.dailyQDatabase.dailyQuestItems.FirstOrDefault(quest => quest.idQuest == id);

    private static void Save() => StageManager.Instance.jsonConverter.OnWriteJsonDatabase();
}
