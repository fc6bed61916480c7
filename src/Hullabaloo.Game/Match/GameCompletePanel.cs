/*
 * Shows the ticks, coins and experience for the rounds played, then pays out on the way to the map
 * roulette or home. OnShow computes and stores the rewards, so it has to run before a claim. Every
 * exit passes through OnClaimReward, whose flag lets one call through; later clicks neither pay
 * nor navigate. The rewarded ad comes back through OnAdComplete, which doubles the multiplier and
 * then leaves by the same route.
 */
namespace Hullabaloo.Game.Match;

/// <summary>The result panel. It pays for every round played so far, once, and leads to the next round or home.</summary>
public sealed class GameCompletePanel : Component
{
    public const float ShownX = 1526;

    private const int CoinsPerRound = 50;
    private const int ExpPerRound = 10;
    private const float SlideSeconds = 0.5f;

    public required Node[] roundTicks;
    public required Label coinUI;
    public required Label expUI;
    public required Button claimx2;
    public required Button nextStageBtn;
    public required Button playAgainBtn;
    public required Button homeBtn;
    public required Widget panelRect;

    /// <summary>The reward's multiplier: 2 after an ad.</summary>
    public int mutiplier = 1;

    /// <summary>The match is over.</summary>
    public bool isEndGame;
    public int coinReward;
    public int expReward;

    private bool isClaimed;

    public void OnShow(bool isEndGame)
    {
        this.isEndGame = isEndGame;
        playAgainBtn.Node.SetActive(isEndGame);
        nextStageBtn.Node.SetActive(!isEndGame);
        homeBtn.Node.SetActive(!isEndGame);

        // The ceremony has already raised this, so it is a count: 3 lights ticks 0, 1 and 2.
        var played = StageManager.Instance.pvpManager.currentRound;
        foreach (var (round, tick) in roundTicks.Index())
            tick.SetActive(round < played);
        coinUI.Text = $"{GetCoinReward(played)}";
        expUI.Text = $"{GetExpReward(played)}";
        Node.SetActive(true);
        panelRect.SlideXTo(ShownX, SlideSeconds).Eased(Ease.OutBounce);
    }

    /// <summary>
    /// Also stores the amount that OnClaimReward pays later, so calling it with another round count
    /// changes the payout.
    /// </summary>
    public int GetCoinReward(int currentRound) => coinReward = currentRound * CoinsPerRound;

    public int GetExpReward(int currentRound) => expReward = currentRound * ExpPerRound;

    public void OnClaimX2()
    {
        if (!isClaimed)
            StageManager.Instance.adsManager.ShowRewardedAd(RewardType.MissonX2);
    }

    /// <summary>
    /// If the reward was claimed while the ad ran, the new multiplier has no effect, because the
    /// claim below returns false.
    /// </summary>
    public void OnAdComplete()
    {
        mutiplier = 2;
        if (isEndGame)
            OnHome();
        else
            OnNext();
    }

    public void OnNext()
    {
        if (OnClaimReward())
            GlobalUI.Instance.sellectMapPanel.OnInit();
    }

    public void OnHome()
    {
        if (OnClaimReward())
            GlobalUI.Instance.loadingPanel.LoadHome();
    }

    public void OnPlayAgain() => OnHome();

    /// <summary>Grants the reward; false when it has been granted already.</summary>
    public bool OnClaimReward()
    {
        if (isClaimed)
            return false;
        isClaimed = true;
        // Three rounds with a doubled reward give 2 * 150 = 300 coins and 2 * 30 = 60 experience.
        var (coins, exp) = (mutiplier * coinReward, mutiplier * expReward);
        var saved = StageManager.Instance.databaseHolder;
        saved.AddMoney(coins, false);
        saved.levelRewardInfo.SetExp(exp);
        Log.Info($"Claimed Reward: {coins} coins and {exp} exp.");
        return true;
    }

    protected override void OnCreate()
    {
        claimx2.Clicked += OnClaimX2;
        nextStageBtn.Clicked += OnNext;
        homeBtn.Clicked += OnHome;
        playAgainBtn.Clicked += OnPlayAgain;
    }
}
