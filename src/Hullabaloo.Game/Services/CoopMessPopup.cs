namespace Hullabaloo.Game.Services;

/// <summary>A popup with any text.</summary>
public sealed class CoopMessPopup : Component
{
    public required Label mess;

    public void OnOpen(string mess)
    {
        // A label that is shown for the first time takes its pack's text, unless it is given one of its own.
        if (this.mess.Node.Get<LanguageAssets>() is { } localized)
            localized.content = mess;
        this.mess.Text = mess;
        Node.SetActive(true);
    }
}
