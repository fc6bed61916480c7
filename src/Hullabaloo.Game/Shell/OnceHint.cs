namespace Hullabaloo.Game.Shell;

/// <summary>
/// A hint in a round that shows once for each installation, on the kind of device it is for. The preference is stored
/// when it shows, not when it is closed, so a game closed with the hint open does not show it again.
/// </summary>
public abstract class OnceHint : Component
{
    public required Button closeButton;

    /// <summary>The preference that is 1 once the hint has shown.</summary>
    protected abstract string ShownPreference { get; }

    protected abstract bool IsForThisDevice { get; }

    public void OnClose() => Node.SetActive(false);

    protected override void OnCreate()
    {
        var preferences = StageManager.Instance.device.Preferences;
        if (!IsForThisDevice || preferences.GetInt(ShownPreference) != 0)
        {
            OnClose();
            return;
        }
        preferences.SetInt(ShownPreference, 1);
        closeButton.Clicked += OnClose;
    }
}
