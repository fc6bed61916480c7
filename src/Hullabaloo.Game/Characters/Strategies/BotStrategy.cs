namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>What the strategies share. The target is the bot's own, so that the map can clear it.</summary>
public abstract class BotStrategy : Component, IBotMovement
{
    public BotController controller = null!;

    protected static GameManager Round => GameManager.Instance;

    protected Node? Target
    {
        get => controller.target;
        set => controller.target = value;
    }

    public virtual void Init(BotController botController) => controller = botController;

    public abstract void Movement();

    public abstract void FindTarget();

    /// <summary>The manager of the map, which sits beside the round's controller.</summary>
    protected static T Manager<T>()
        where T : Component => Round.Node.Get<T>()!;

    protected static T? AnyOf<T>(IReadOnlyList<T> candidates)
        where T : class => candidates.Count > 0 ? Rng.Pick(candidates) : null;

    protected float SqrDistanceTo(Node point) => OptimizeTool.SqrDistance(Node, point);

    protected void SteerTo(Node point) => controller.SteerTo(point.Position);

    protected void Stop() => controller.ai.IsStopped = true;

    /// <summary>Lets the agent walk again, towards whatever destination it has.</summary>
    protected void Go() => controller.ai.IsStopped = false;

    /// <summary>Goes to a place, and stands there.</summary>
    protected void SettleAt(Node place, float sqrArrival)
    {
        SteerTo(place);
        if (SqrDistanceTo(place) <= sqrArrival)
            Stop();
    }

    /// <summary>Without a target it stops and chooses one; it steers to the one it has until that is done with.</summary>
    protected void Pursue(bool isDone)
    {
        if (Target is not { } point)
        {
            Stop();
            FindTarget();
        }
        else if (isDone)
            Target = null;
        else
            SteerTo(point);
    }

    /// <summary>On the first three maps a silly bot follows the human less often than the others do.</summary>
    protected void DistractIfSilly()
    {
        if (controller.isSillyBot)
            controller.rateFollowPlayer = 2;
    }
}
