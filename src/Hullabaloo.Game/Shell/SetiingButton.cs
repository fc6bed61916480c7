/*
 * Opens the current scene's settings panel, which is looked up at the click because each scene
 * sets its own GlobalUI.
 */
namespace Hullabaloo.Game.Shell;

/// <summary>Opens the settings.</summary>
public sealed class SetiingButton : Component
{
    public required Button btn;

    public void OnClick()
    {
        SoundEffects.Click();
        GlobalUI.Instance.settingPanel.Node.SetActive(true);
    }

    protected override void OnCreate() => btn.Clicked += OnClick;
}
