namespace Hullabaloo.Game.Services;

/// <summary>The no-connection popup. Once it is shown, the game boots afresh as soon as there is a network.</summary>
public sealed class InternetCheck : Component
{
    public required Button checkButton;

    /// <summary>Waiting for the network.</summary>
    public bool isActive;

    private static INetwork Network => StageManager.Instance.device.Network;

    public void OnShow()
    {
        isActive = true;
        Node.SetActive(true);
    }

    public void OnCheck() => Network.OpenSettings();

    protected override void OnCreate() => checkButton.Clicked += OnCheck;

    protected override void OnFrame()
    {
        if (isActive && Network.IsReachable)
            StageManager.Instance.OnReload();
    }
}
