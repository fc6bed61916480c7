/*
 * Readies the touch controls and opens the score list; otherwise its fields let other components
 * reach each other, as when TutorialManager starts the countdown through GameManager's uiManager.
 * InitUI may run before the player exists, since the jump button is tied to the player later.
 * ShowScoreGame works on the score list alone.
 */
namespace Hullabaloo.Game.Match;

/// <summary>The hub of a map's heads-up display: the way to each of its widgets and panels.</summary>
public sealed class UIManager : Component
{
    /// <summary>Holds all that shows during play, and is hidden for the ceremony.</summary>
    public required Node displayButton;
    public required WinLoseBanner winnerBanner;
    public required Button jumpBtn;
    public required HitButton hitButton;
    public required ShootButton shootButton;
    public required BombButton bombBtn;
    public required MineButton mineButton;
    public required ChatIconButton chatIcon;
    public required FixedTouchField fixedTouchField;
    public required Joystick dynamicJoystick;
    public required TutorialManager tutorialManager;
    public required CountDownManager countDownManager;
    public required ScoreShowManager scoreShowManager;
    public required RoundOverManager roundOverManager;
    public required PlayerLeft playerLeft;
    public required TeamScoreUI teamScoreUI;
    public required QuitPopup quitPopup;

    /// <summary>The aiming cross.</summary>
    public required Node targetCross;
    public required TutorialBar tutorialBar;
    public required GameCompletePanel gameCompletePanel;
    public required PlayAgainPanel playAgainPanel;
    public required RatePanel ratePanel;
    public required QuestShowEndGame questShowEndGame;

    /// <summary>
    /// Call it once, because each call adds another handler to the jump button.
    /// </summary>
    public void InitUI()
    {
        if (StageManager.Instance.isPCGame)
            dynamicJoystick.Node.SetActive(false);
        fixedTouchField.Init();
        hitButton.Init();
        // The handler is a method of the player object itself, so it can be attached only when
        // GameManager has one.
        When(() => GameManager.Instance.player is not null, () => jumpBtn.Clicked += GameManager.Instance.player.Jump);
    }

    public void ShowScoreGame()
    {
        // Spare rows are hidden first, so that they don't slide in with the panel.
        scoreShowManager.InitLine();
        scoreShowManager.SetPanelToPos();
    }
}
