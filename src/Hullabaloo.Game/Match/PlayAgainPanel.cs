namespace Hullabaloo.Game.Match;

/// <summary>Offers a human who is out the same round again, for an ad.</summary>
public sealed class PlayAgainPanel : Component
{
    private const float PopSeconds = 0.2f;

    public required Button skipBtn;
    public required Button playAgainBtn;

    public void OnShow()
    {
        Node.SetActive(true);
        Node.PopIn(PopSeconds);
        SoundEffects.Click();
    }

    public void OnSkip()
    {
        GameManager.Instance.uiManager.roundOverManager.ContinueGame();
        Node.SetActive(false);
    }

    public void OnPlayAgain()
    {
        StageManager.Instance.adsManager.ShowRewardedAd(RewardType.PlayAgain);
        SoundEffects.Click();
    }

    public void OnAdComplete()
    {
        // Once the offer has been skipped, the ceremony is taking the human off the roster.
        if (!Node.ActiveSelf)
            return;
        GlobalUI.Instance.sellectMapPanel.OnInit();
        Node.CloseWithClick();
    }

    protected override void OnCreate()
    {
        skipBtn.Clicked += OnSkip;
        playAgainBtn.Clicked += OnPlayAgain;
    }
}
