/*
 * Closes a round on screen. ShowBanner hides the HUD's cross and quit popup, shows the verdict
 * and, after a pause, either offers the eliminated human a replay or calls ContinueGame. Skipping
 * that offer calls ContinueGame too, so both ways meet in SkipPlayAgain, which clears the banner
 * and starts the ceremony.
 */
namespace Hullabaloo.Game.Match;

/// <summary>The banner that says how the round ended, and the way on from it: to a replay offer or the ceremony.</summary>
public sealed class RoundOverManager : Component
{
    private const float MoveSeconds = 0.2f;
    private const float StaySeconds = 3;
    private const float CeremonyDelay = 2;

    public required Image banner;
    public required LanguageAssets textBanner;
    public required Sprite eliminatedSprite;
    public required Sprite qualified;
    public required Sprite timeOut;
    public RoundOverType roundOverType;

    private static UIManager Hud => GameManager.Instance.uiManager;

    public void ShowBanner(RoundOverType type)
    {
        Hud.targetCross.SetActive(false);
        Hud.quitPopup.Node.SetActive(false);
        var audio = StageManager.Instance.audioManager;
        audio.StopBGM();
        SoundEffects.Play(SfxIndex.RoundOver);
        audio.PlayInter(JingleIndex.Fanfare, 1);

        roundOverType = type;
        (banner.Sprite, var text) = type switch
        {
            RoundOverType.TimeOut => (timeOut, TextContent.timeout),
            RoundOverType.Qualified => (qualified, TextContent.qualified),
            _ => (eliminatedSprite, TextContent.eliminated),
        };
        textBanner.Node.SetActive(true);
        textBanner.SetText(text);
        // The text pops in only once the banner has filled.
        banner.FillTo(1, MoveSeconds).Then(() => textBanner.Node.PopIn(MoveSeconds, ease: Ease.OutBounce));
        After(StaySeconds, type == RoundOverType.Elimited ? Hud.playAgainPanel.OnShow : ContinueGame);
    }

    public void ContinueGame() => Run(SkipPlayAgain());

    private IEnumerable<Wait> SkipPlayAgain()
    {
        // Shrinking and rolling up take 0.2 seconds each, so both are over well before the
        // two-second wait ends.
        textBanner.Node.ScaleTo(0, MoveSeconds).Then(RollUp);
        yield return Wait.Seconds(CeremonyDelay);
        // The ceremony has a camera of its own, so the round's main camera, if there is one, is
        // switched off first.
        Camera.Main?.Node.SetActive(false);
        Hud.displayButton.SetActive(false);
        GameManager.Instance.eliminatedManager.Init();
    }

    private void RollUp()
    {
        textBanner.Node.SetActive(false);
        banner.FillTo(0, MoveSeconds);
    }
}
