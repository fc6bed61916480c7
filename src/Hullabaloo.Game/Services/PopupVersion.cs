namespace Hullabaloo.Game.Services;

/// <summary>Says that there is an update, and leads to the store.</summary>
public sealed class PopupVersion : Component
{
    public required Button updateBtn;

    /// <summary>The "later" button.</summary>
    public required Button remainLate;

    public void OnOpen() => Node.SetActive(true);

    public void OnUpdateHit() => StageManager.Instance.device.Store.OpenPage();

    public void OnRemaindLaterHit() => Node.SetActive(false);

    protected override void OnCreate()
    {
        updateBtn.Clicked += OnUpdateHit;
        remainLate.Clicked += OnRemaindLaterHit;
    }
}
