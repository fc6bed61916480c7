/*
 * Ties one saved quest item to its definition and shows the progress between them. Init must come
 * first, since it sets both fields that the other methods read; it ends in UpdateQuest, which can
 * be called again when points change. OnClaim marks the quest complete, passes on its stars and
 * hides the row. With isAllowClaim false the row only displays, and leaves the claim button and
 * the quest warning alone.
 */
namespace Hullabaloo.Game.Progression;

/// <summary>A row that shows one daily quest: in the panel, where it can be claimed, or in a match's tally.</summary>
public sealed class DailyQuestLine : Component
{
    private const float FillSeconds = 3;

    /// <summary>The description.</summary>
    public required LanguageAssets text_discrible;
    public required Label text_target;
    public required Slider slider_process;
    public required Label text_rewardStar;
    public required Button btn_Claim;

    /// <summary>Where the stars fly from.</summary>
    public required Node starRect;
    public DailyQItemData dailyQItemData = null!;
    public DailyInfoQuest dailyQuestInfo = null!;
    public bool isAllowClaim;

    /// <summary>Raised with the quest's kind once it is known.</summary>
    public event Action<QuestID>? Assigned;

    /// <summary>
    /// Reaching the target exactly is enough: of 10 required points, 9 do not qualify and 10 do.
    /// </summary>
    public bool IsClaimable =>
        isAllowClaim && !dailyQItemData.isCompleted && dailyQItemData.currentPoint >= dailyQuestInfo.requiredPoint;

    private static QuestInfoManager Quests => StageManager.Instance.databaseHolder.questInfoManager;

    public void Init(DailyQItemData item, bool isAllowClaim)
    {
        (dailyQItemData, this.isAllowClaim) = (item, isAllowClaim);
        // The id must belong to a known quest, for the lines below read the result without a
        // check.
        dailyQuestInfo = Quests.GetDailyQuest(item.idQuest)!;
        text_discrible.SetText(dailyQuestInfo.discribleQuest, dailyQuestInfo.requiredPoint);
        // The range has to be set before UpdateQuest moves the slider towards the current points.
        slider_process.Max = dailyQuestInfo.requiredPoint;
        text_rewardStar.Text = $"{dailyQuestInfo.reward}";
        Assigned?.Invoke(dailyQuestInfo.questType);
        UpdateQuest();
    }

    public void UpdateQuest()
    {
        slider_process.ValueTo(dailyQItemData.currentPoint, FillSeconds);
        // The points are not capped here, so 12 of 10 reads "12/10".
        text_target.Text = $"{dailyQItemData.currentPoint}/{dailyQuestInfo.requiredPoint}";
        if (!isAllowClaim)
            return;
        if (IsClaimable)
            btn_Claim.Node.SetActive(true);
        StageUIManager.Instance.questButton.UpdateWarning();
    }

    public void OnClaim()
    {
        // The completed flag keeps a second click from paying the stars twice.
        if (!isAllowClaim || dailyQItemData.isCompleted)
            return;
        SoundEffects.Play(SfxIndex.Claim);
        Quests.SetDailyQuestComplete(dailyQItemData.idQuest);
        StageUIManager.Instance.questManager._AddStar(dailyQuestInfo.reward, starRect);
        StageUIManager.Instance.questButton.UpdateWarning();
        Node.SetActive(false);
    }

    protected override void OnCreate() => btn_Claim.Clicked += OnClaim;
}
