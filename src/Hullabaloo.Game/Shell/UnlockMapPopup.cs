namespace Hullabaloo.Game.Shell;

/// <summary>Shows a map that could be unlocked. Either answer only closes it.</summary>
public sealed class UnlockMapPopup : Component
{
    public required Button closebtn;
    public required Button unlockBtn;

    public void OnUnlockHit() => Node.SetActive(false);

    public void OnCloseHit() => Node.SetActive(false);

    protected override void OnCreate()
    {
        closebtn.Clicked += OnCloseHit;
        unlockBtn.Clicked += OnUnlockHit;
    }

    protected override void OnEnable() => Node.Jolt();
}
