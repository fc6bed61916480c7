namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Strolls from raft to raft. Now and then it runs up to somebody, and may leave a bomb at their feet.</summary>
public sealed class MovementMap_2 : BotStrategy
{
    /// <summary>Seconds that it runs after somebody before it gives up: a hole or a queue may stand in the way.</summary>
    private const float Chase = 8;

    public SetBombManager setBombManager = null!;

    /// <summary>Seconds left of the chase.</summary>
    public float chaseLeft;

    public override void Init(BotController botController)
    {
        base.Init(botController);
        setBombManager = Node.Get<SetBombManager>()!;
        DistractIfSilly();
    }

    public override void FindTarget()
    {
        if (Rng.Range(0, 10) > 0)
            Target = Manager<MapManager_2>().GetRandomNotes();
        else if (setBombManager.isBombReady)
        {
            (controller.isTargetPlayer, chaseLeft) = (true, Chase);
            Target =
                !controller.isSmartBot && Rng.Range(0, 10) == 0 ? controller.FindPlayerNearest() : Round.player.Node;
        }
    }

    public override void Movement()
    {
        if (Target is not { IsActive: true } place)
        {
            FindTarget();
            return;
        }
        SteerTo(place);
        var isThere = SqrDistanceTo(place) <= 1;
        if (!isThere && !(controller.isTargetPlayer && (chaseLeft -= Time.Delta) < 0))
            return;
        if (Rng.Range(0, 10) < 3 && controller.isTargetPlayer && isThere)
            setBombManager.InsBomb();
        (controller.isTargetPlayer, Target) = (false, null);
    }
}
