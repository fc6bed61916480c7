namespace Hullabaloo.Game.Services;

/// <summary>A popup with any text.</summary>
public sealed class CoopMessPopup : Component
{
    public required Label mess;

    public void OnOpen(string mess)
    {
        Node.SetActive(true);
        this.mess.Text = mess;
    }
}
