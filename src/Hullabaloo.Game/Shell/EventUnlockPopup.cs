/*
 * Shows itself with a wobble, and hides with the claim sound when its button is clicked; it grants
 * nothing itself.
 */
namespace Hullabaloo.Game.Shell;

/// <summary>Says that an event has opened.</summary>
public sealed class EventUnlockPopup : Component
{
    public required Button btn_Start;

    public void OnOpen() => Node.ShowWithJolt();

    public void OnClose()
    {
        SoundEffects.Play(SfxIndex.Claim);
        Node.SetActive(false);
    }

    protected override void OnCreate() => btn_Start.Clicked += OnClose;
}
