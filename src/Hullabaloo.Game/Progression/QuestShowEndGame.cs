namespace Hullabaloo.Game.Progression;

/// <summary>The tally at the end of a match: it applies the match's progress, and lists each quest that gained.</summary>
public sealed class QuestShowEndGame : Component
{
    private const float RowSeconds = 0.2f;

    /// <summary>Builds a row.</summary>
    public required Func<DailyQuestLine> questPrefabsEndGame;

    public IEnumerable<Wait> Init()
    {
        var saved = StageManager.Instance.databaseHolder;
        var quests = saved.questInfoManager;
        foreach (var item in saved.database.quest.dailyQDatabase.dailyQuestItems)
        {
            if (item.isCompleted || !quests.questCaches.TryGetValue(item.questType, out var points))
                continue;
            quests.SetDailyQuestPoint(item.idQuest, points);
            var line = questPrefabsEndGame();
            Node.Adopt(line.Node);
            line.Init(item, isAllowClaim: false);
            yield return Wait.Seconds(RowSeconds);
        }
        quests.OnResetCache();
    }
}
