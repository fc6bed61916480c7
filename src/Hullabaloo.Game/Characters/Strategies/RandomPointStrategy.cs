namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Runs to one of the map's points, all of which lie past the finish, and stays there.</summary>
public abstract class RandomPointStrategy : BotStrategy
{
    public override void FindTarget() => Target = Rng.Pick(Round.itemPosList);

    public override void Movement()
    {
        if (Target is { IsActive: true } point)
            SteerTo(point);
        else
        {
            Stop();
            FindTarget();
        }
    }
}

public sealed class MovementMap_1 : RandomPointStrategy
{
    public override void Init(BotController botController)
    {
        base.Init(botController);
        controller.ratePouch = 1;
        DistractIfSilly();
    }
}

public sealed class MovementMap_4 : RandomPointStrategy;
