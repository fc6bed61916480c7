namespace Hullabaloo.Game.Characters;

/// <summary>Passes the events of a character's clips on to the actions that wait for them.</summary>
public sealed class AnimEventHelper : Component
{
    public required Player player;

    public void OnHit() => player.hitBehavior.OnHitEvent();

    public void OnShootEvent() => player.shootingBehavior.OnShootEvent();

    public void EventMine() => player.gemManager.EventMine();

    protected override void OnCreate() =>
        player
            .animator.On(nameof(OnHit), OnHit)
            .On(nameof(OnShootEvent), OnShootEvent)
            .On(nameof(EventMine), EventMine);
}
