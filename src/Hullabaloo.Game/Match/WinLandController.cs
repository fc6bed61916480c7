namespace Hullabaloo.Game.Match;

/// <summary>The character on show in a <see cref="WinLandController"/>.</summary>
public sealed record ResuftCharacterReview(Animator animator, Node crown);

/// <summary>A result view with the human alone, in place of the podium. No map holds one at present.</summary>
public sealed class WinLandController : Component
{
    private const float TicketDelay = 3;

    public bool isPlayerWin;
    public bool isGetGem;
    public required ResuftCharacterReview playerView;
    public required Node fxTicket;
    public required Node fxConfetti;

    public void OnWin() => fxConfetti.SetActive(true);

    public void OnLose()
    {
        playerView.crown.SetActive(false);
        AnimatorHelper.SetBoolIfChanged(playerView.animator, "Lose", true);
    }

    public void ShowTicket() => After(TicketDelay, GiveGem);

    protected override void OnEnable()
    {
        var hud = GameManager.Instance.uiManager;
        hud.winnerBanner.ShowBanner(isPlayerWin);
        Run(hud.questShowEndGame.Init());
    }

    private void GiveGem()
    {
        if (!isGetGem)
            return;
        SoundEffects.Play(SfxIndex.Success);
        fxTicket.SetActive(true);
        StageManager.Instance.databaseHolder.AddGem(1, false);
    }
}
