/*
 * Shows one weekly reward and lets it be claimed once. QuestManager calls OnInit with the reward,
 * then OnActive if the stars suffice; a claim queues the reward in the popup and sets the saved
 * flag through OnComplete.
 */
namespace Hullabaloo.Game.Progression;

/// <summary>One of the rewards along the week's bar.</summary>
public sealed class WeeklyQuestSlot : Component
{
    /// <summary>The index of its flag in the save.</summary>
    public required int idQuest;
    public required Button btn_claim;
    public required Node completeObject;
    public required Image icon;
    public Label? rewardText;
    /// <summary>
    /// Unset until OnInit, which must therefore run before a claim.
    /// </summary>
    public PoolItem poolItem = null!;

    private static QuestInfoManager Quests => StageManager.Instance.databaseHolder.questInfoManager;

    /// <summary>
    /// Read from the save each time, so it turns true as soon as OnComplete has run. idQuest must
    /// be a valid index into the saved weekly items.
    /// </summary>
    private bool IsClaimed => Quests.IsWeekenQuestCompleted(idQuest);

    public void OnInit(PoolItem poolItem)
    {
        this.poolItem = poolItem;
        icon.Sprite = poolItem.icon;
        rewardText?.Text = $"{poolItem.rewardAmount}";
        completeObject.SetActive(IsClaimed);
        // An unclaimed slot's button is left as it stands; only OnActive shows it.
        if (IsClaimed)
            btn_claim.Node.SetActive(false);
    }

    /// <summary>The week's stars have reached it.</summary>
    public void OnActive() => btn_claim.Node.SetActive(!IsClaimed);

    public void OnClaim()
    {
        if (IsClaimed)
            return;
        StageUIManager.Instance.purchasedPopup.AddQueue(poolItem, true, TextContent.reward, Location.Quest);
        OnComplete();
    }

    public void OnComplete()
    {
        btn_claim.Node.SetActive(false);
        completeObject.SetActive(true);
        Quests.SetWeekenQuestCompleted(idQuest);
    }

    protected override void OnCreate() => btn_claim.Clicked += OnClaim;
}
