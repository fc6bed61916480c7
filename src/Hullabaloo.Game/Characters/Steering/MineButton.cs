namespace Hullabaloo.Game.Characters.Steering;

/// <summary>The pick's button and its key, F. It stays hidden on a map without a mine.</summary>
public sealed class MineButton : Component
{
    public required Button btn;

    private static SetGemManager gemManager => GameManager.Instance.player.gemManager;

    public void Init()
    {
        OptimizeTool.SetActive(Node, true);
        btn.Clicked += OnClick;
    }

    public void OnClick()
    {
        if (gemManager.isActive || gemManager.isFull)
            return;
        gemManager.isActive = true;
        gemManager.player.animator.SetTrigger("Mine");
    }

    protected override void OnFrame()
    {
        if (Controls.WentDown(Key.F))
            OnClick();
    }
}
