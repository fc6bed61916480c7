namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Wanders between the map's points, heedless of the monster whose home and gates are among them.</summary>
public sealed class MovementMap_7 : BotStrategy
{
    public override void FindTarget() =>
        Target = Round.itemPosList[Rng.Range(MonsterController.Home, Round.itemPosList.Length)];

    public override void Movement()
    {
        if (Target is not { } point)
        {
            FindTarget();
            return;
        }
        Go();
        if (SqrDistanceTo(point) <= 1)
            Target = null;
        else
            SteerTo(point);
    }
}
