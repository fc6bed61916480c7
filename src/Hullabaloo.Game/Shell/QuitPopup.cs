namespace Hullabaloo.Game.Shell;

/// <summary>Leaves a match for home, without its reward or its quest progress.</summary>
public sealed class QuitPopup : Component
{
    public required Button noBtn;
    public required Button yesBtn;

    /// <summary>The close button.</summary>
    public required Button canceBtn;

    public void OnNoHit() => Node.CloseWithClick();

    public void OnYesHit()
    {
        StageManager.Instance.databaseHolder.questInfoManager.OnResetCache();
        Node.CloseWithClick();
        GlobalUI.Instance.loadingPanel.LoadHome();
    }

    protected override void OnCreate()
    {
        noBtn.Clicked += OnNoHit;
        canceBtn.Clicked += OnNoHit;
        yesBtn.Clicked += OnYesHit;
    }

    protected override void OnEnable() => Node.Jolt();
}
