namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Goes to a place in line with an opening of the newest wall, and waits there.</summary>
public sealed class MovementMap_15 : BotStrategy
{
    public override void FindTarget() => Target = Manager<MapManager_15>().wallMomentManager.RandomNote();

    public override void Movement()
    {
        if (Target is not { IsDestroyed: false } place)
            FindTarget();
        else if (controller.isGround)
            SettleAt(place, sqrArrival: 0.1f);
        else
            Stop();
    }
}
