namespace Hullabaloo.Game.Shell;

/// <summary>Asks whether to leave the match, as long as the round has not ended.</summary>
public sealed class QuitBtn : Component
{
    public required Button btn;

    public void OnHitBtn()
    {
        if (GameManager.Instance.isEndGame)
            return;
        SoundEffects.Click();
        GameManager.Instance.uiManager.quitPopup.Node.SetActive(true);
    }

    protected override void OnCreate() => btn.Clicked += OnHitBtn;
}
