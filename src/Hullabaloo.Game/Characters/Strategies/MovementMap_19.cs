namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>With a crown it runs from point to point; without one it chases the nearest wearer.</summary>
public sealed class MovementMap_19 : BotStrategy
{
    private const float SqrArrival = 0.04f;

    public override void FindTarget() =>
        Target = controller.dataPlayer.quailitied
            ? Rng.Pick(Round.itemPosList)
            : Round.playerList.NearestTo(controller, static (other, _) => other.dataPlayer.quailitied)?.Node;

    public override void Movement() => Pursue(isDone: Target is { } point && SqrDistanceTo(point) <= SqrArrival);
}
