namespace Hullabaloo.Game.Characters.Steering;

/// <summary>The gun's button and its key, F. It stays hidden on a map without guns.</summary>
public sealed class ShootButton : Component
{
    public required Button btn;
    public required Image fillCountDown;

    /// <summary>The length of the reload that the fill shows.</summary>
    public float timeBetweenHit = 10;

    private static ShootingBehavior? hitBehavior => GameManager.Instance.player?.shootingBehavior;

    public void Init(float timeBetweenHit)
    {
        OptimizeTool.SetActive(Node, true);
        btn.Clicked += OnHitBtn;
        this.timeBetweenHit = timeBetweenHit;
        fillCountDown.Fill = 0;
    }

    public void OnHitBtn() => hitBehavior?.OnShoot();

    protected override void OnFrame()
    {
        if (hitBehavior is not { } gun)
            return;
        fillCountDown.Fill = gun.isShootReady ? 0 : gun.timeBetweenHit / timeBetweenHit;
        if (Controls.WentDown(Key.F))
            OnHitBtn();
    }
}
