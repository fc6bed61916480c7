namespace Hullabaloo.Game.Shell;

/// <summary>
/// Shows a keyboard player how to run, jump and look, once for each installation. The preference is stored when it
/// shows, not when it is closed, so a game closed with the hint open does not show it again.
/// </summary>
public sealed class MoveDemoForWin : Component
{
    public const string ShownKey = "MoveWin";

    public required Button closeButton;

    public void OnClose() => Node.SetActive(false);

    protected override void OnCreate()
    {
        var preferences = StageManager.Instance.device.Preferences;
        if (!StageManager.Instance.isPCGame || preferences.GetInt(ShownKey) != 0)
        {
            OnClose();
            return;
        }
        preferences.SetInt(ShownKey, 1);
        closeButton.Clicked += OnClose;
    }
}
