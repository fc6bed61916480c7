/*
 * Shows its node with a jolt through Open, and hides it again when closebtn is clicked.
 */
namespace Hullabaloo.Game.Shell;

/// <summary>Says that an event is over.</summary>
public sealed class UnlockPopupEndEvent : Component
{
    public required Button closebtn;

    public void Open() => Node.ShowWithJolt();

    public void OnClose() => Node.CloseWithClick();

    protected override void OnCreate() => closebtn.Clicked += OnClose;
}
