/*
 * Sends clicks and the E key alike to the human's HitBehavior, and shows the kick's cooldown as a
 * fill that shrinks towards 0.
 */
namespace Hullabaloo.Game.Characters.Steering;

/// <summary>The kick's button and its key, E.</summary>
public sealed class HitButton : Component
{
    public required Button btn;
    public required Image fillCountDown;
    public bool isInitCompete;

    private static HitBehavior hitBehavior => GameManager.Instance.player.hitBehavior;

    public void Init()
    {
        btn.Clicked += OnHitBtn;
        isInitCompete = true;
        fillCountDown.Fill = 0;
    }

    public void OnHitBtn() => hitBehavior.HitKick();

    protected override void OnFrame()
    {
        // Until Init has run, no frame reads the player or the key.
        if (!isInitCompete)
            return;
        if (!hitBehavior.IS_HIT_READY)
            fillCountDown.Fill = MathF.Max(0, hitBehavior.timeBetweenHit / HitBehavior.CoolDown);
        if (Controls.WentDown(Key.E))
            OnHitBtn();
    }
}
