namespace Hullabaloo.Game.Customization;

/// <summary>The emote bubble that pops up over a character in place of its name.</summary>
public sealed class ChatIcon : Component
{
    private const float ShowTime = 3;
    private const float PopTime = 0.2f;

    public Player player = null!;

    /// <summary>The main camera when the bubble was made, if there was one.</summary>
    public Node? cam;
    public bool isActive;

    /// <summary>From the bubble to the camera, while it shows.</summary>
    public Vector3 direction;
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

    protected override void OnCreate() => cam = Camera.Main?.Node;

    /// <summary>It turns to the camera while it shows, and stays as it was once the round is over.</summary>
    protected override void OnFrame()
    {
        if (!isActive || cam is null || player.GM.isEndGame)
            return;
        direction = cam.Position - Node.Position;
        var facing = Angles.Look(direction);
        if (Angles.Between(Node.Rotation, facing) > 1)
            Node.Rotation = facing;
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
