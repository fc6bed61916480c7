/*
 * Shows a map's background and number when the caller passes a zero-based map id, and stays up
 * until the close button hides its node.
 */
namespace Hullabaloo.Game.Match.Custom;

/// <summary>Says which map has just been unlocked.</summary>
public sealed class CustomUnlockPopup : Component
{
    public required Image avatar;
    public required Label mapIdText;
    public required Button closeBtn;

    public void OnShow(int mapId)
    {
        avatar.Sprite = StageManager.Instance.addressableManager.backgroundOnline.GetBackground(mapId);
        // Map ids count from zero, so id 4 is shown as 5.
        mapIdText.Text = $"{mapId + 1}";
        OptimizeTool.SetActive(Node, true);
        Node.PopIn(0.2f);
    }

    public void OnClose() => OptimizeTool.SetActive(Node, false);

    protected override void OnCreate() => closeBtn.Clicked += OnClose;
}
