namespace Hullabaloo.Game.Match;

/// <summary>Asks whether to start a new match straight away. Both answers lead through the home scene.</summary>
public sealed class PlayAgain : Component
{
    public required Button noBtn;
    public required Button yesBtn;

    public void OnOpen() => Node.ShowWithJolt();

    public void OnNo() => GlobalUI.Instance.loadingPanel.LoadHome();

    public void OnYes()
    {
        StageManager.Instance.pvpManager.isRePlayPvp = true;
        GlobalUI.Instance.loadingPanel.LoadHome();
    }

    protected override void OnCreate()
    {
        noBtn.Clicked += OnNo;
        yesBtn.Clicked += OnYes;
    }
}
