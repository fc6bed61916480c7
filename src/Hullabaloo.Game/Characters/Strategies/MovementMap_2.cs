/*
 * Movement walks to Target and clears it within 1 unit, so the next call chooses again. The flag
 * controller.isTargetPlayer tells a character from a raft, and only a character can earn a bomb.
 */
namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Strolls from raft to raft. Now and then it runs up to somebody, and may leave a bomb at their feet.</summary>
public sealed class MovementMap_2 : BotStrategy
{
    public SetBombManager setBombManager = null!;

    public override void Init(BotController botController)
    {
        base.Init(botController);
        setBombManager = Node.Get<SetBombManager>()!;
        DistractIfSilly();
    }

    public override void FindTarget()
    {
        // Nine draws in ten pick a raft. On the tenth, with no bomb ready, Target is left as it
        // was.
        if (Rng.Range(0, 10) > 0)
            Target = Manager<MapManager_2>().GetRandomNotes();
        else if (setBombManager.isBombReady)
        {
            controller.isTargetPlayer = true;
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
        if (SqrDistanceTo(place) > 1)
            return;
        // Three arrivals in ten at a character drop a bomb.
        if (Rng.Range(0, 10) < 3 && controller.isTargetPlayer)
            setBombManager.InsBomb();
        (controller.isTargetPlayer, Target) = (false, null);
    }
}
