/*
 * Shows the caller's message, which can be replaced while the panel is open; cancelling closes the
 * panel and does nothing else here.
 */
namespace Hullabaloo.Game.Match;

/// <summary>A message with a cancel button.</summary>
public sealed class MatchPannel : Component
{
    public required Button cancelBtn;
    public required Label mess;

    public void OnOpen(string message)
    {
        Node.ShowWithJolt();
        OnUpdateMess(message);
    }

    public void OnUpdateMess(string message) => mess.Text = message;

    public void OnCancel() => Node.CloseWithClick();

    protected override void OnCreate() => cancelBtn.Clicked += OnCancel;
}
