/*
 * Sends clicks and the F key to the human's SetBombManager through OnHitButton, which ignores both
 * until the round has started, and shows the bomb's reload as a fill.
 */
namespace Hullabaloo.Game.Characters.Steering;

/// <summary>The bomb's button and its key, F. It stays hidden on a map without bombs.</summary>
public sealed class BombButton : Component
{
    public required Button btn;
    public required Image fill;

    private static SetBombManager setBombOnPlayer => GameManager.Instance.player.Node.Get<SetBombManager>()!;

    public void Init()
    {
        OptimizeTool.SetActive(Node, true);
        btn.Clicked += OnHitButton;
        fill.Fill = 0;
    }

    public void OnHitButton()
    {
        if (GameManager.Instance.isGameStart)
            setBombOnPlayer.InsBomb();
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.isGameStart)
            return;
        if (Controls.WentDown(Key.F))
            OnHitButton();
        // The fill is the share of the reload still to run, so half of Reload left gives 0.5.
        if (!setBombOnPlayer.isBombReady)
            fill.Fill = MathF.Max(0, setBombOnPlayer.timeToReady / SetBombManager.Reload);
    }
}
