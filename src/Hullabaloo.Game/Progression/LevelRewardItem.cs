namespace Hullabaloo.Game.Progression;

/// <summary>One reward of the level track.</summary>
public sealed class LevelRewardItem : Component
{
    public required Image bg;

    /// <summary>For the first row, then the second.</summary>
    public required Sprite[] bgSprites;
    public required Image iconReward;
    public required Label textReward;

    /// <summary>Covers it until its level is reached.</summary>
    public required Node disable;

    /// <summary>Invites a press while it can be claimed.</summary>
    public required Node ready;

    /// <summary>Marks it as claimed.</summary>
    public required Node claim;
    public required Button buttonClaim;
    public PoolItem poolItem = null!;

    /// <summary>It lies in the second row.</summary>
    public bool isPremium;
    public int levelRequired;

    private static LevelRewardInfo Levels => StageManager.Instance.databaseHolder.levelRewardInfo;
    private static StageUIManager Home => StageUIManager.Instance;

    public void Init(bool isPremium, int levelRequired)
    {
        (this.isPremium, this.levelRequired) = (isPremium, levelRequired);
        poolItem = Levels.GetPoolItem(levelRequired, isPremium);
        iconReward.Sprite = poolItem.icon;
        textReward.Text = $"{poolItem.rewardAmount}";
        bg.Sprite = bgSprites[isPremium ? 1 : 0];
        if (IsCanClaim())
            Home.levelPanel.countNumberOfReward++;
    }

    /// <summary>Also brings the cell's marks up to date.</summary>
    public bool IsCanClaim()
    {
        var (isReached, isClaimed) = (Levels.GetLevel() >= levelRequired, Levels.IsClaimed(levelRequired, isPremium));
        disable.SetActive(!isReached);
        claim.SetActive(isClaimed);
        ready.SetActive(isReached && !isClaimed);
        return ready.ActiveSelf;
    }

    public void OnClaim()
    {
        var canClaim = IsCanClaim();
        Log.Info(canClaim.ToString());
        if (!canClaim)
            return;
        Home.purchasedPopup.AddQueue(poolItem, true, TextContent.reward, Location.LevelUp);
        claim.SetActive(true);
        ready.SetActive(false);
        Levels.AddClaim(levelRequired, isPremium);
        Home.levelPanel.countNumberOfReward--;
    }

    protected override void OnCreate() => buttonClaim.Clicked += OnClaim;
}
