namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Runs round the ring, by one random point of each stage.</summary>
public sealed class MovementMap_22 : BotStrategy
{
    /// <summary>The next stage.</summary>
    public int currentEndPoint;

    public override void FindTarget()
    {
        var stages = Manager<Map_22_Manager>().endPoints;
        currentEndPoint %= stages.Length;
        Target = Rng.Pick(stages[currentEndPoint++].transforms);
    }

    public override void Movement() => Pursue(isDone: Target is { } point && SqrDistanceTo(point) <= 1);
}
