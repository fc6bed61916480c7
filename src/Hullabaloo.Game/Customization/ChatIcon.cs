namespace Hullabaloo.Game.Customization;

/// <summary>The emote bubble that pops up over a character in place of its name.</summary>
public sealed class ChatIcon : Component
{
    private const float ShowTime = 3;
    private const float PopTime = 0.2f;

    public Player player = null!;
    public bool isActive;
    public required SpriteRenderer emotionIcon;

    public void OnInit(Player player)
    {
        this.player = player;
        emotionIcon.Sprite = player.dataPlayer.emotionSprite;
    }

    public void ShowIcon()
    {
        if (isActive)
            return;
        isActive = true;
        OptimizeTool.SetActive(Node, true);
        Node.PopIn(PopTime);
        OptimizeTool.SetActive(player.nameManager.Node, false);
        Run(HideLater());
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(ShowTime);
        Node.ScaleTo(0, PopTime);
        yield return Wait.Seconds(PopTime);
        if (player.SM.databaseHolder.database.setting.isDisplayName || player.dataPlayer.isPlayer)
            OptimizeTool.SetActive(player.nameManager.Node, true);
        OptimizeTool.SetActive(Node, false);
        isActive = false;
    }
}
