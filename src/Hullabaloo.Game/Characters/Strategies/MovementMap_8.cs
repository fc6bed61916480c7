namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Stands until a fruit is called, then runs to a plate. Three times in four it has remembered rightly.</summary>
public sealed class MovementMap_8 : BotStrategy
{
    private static Map_8_Manager Table => Manager<Map_8_Manager>();

    public override void FindTarget() =>
        Target = (Rng.Range(0, 4) > 0 ? Table.GetPlatformExact() : Rng.Pick(Table.platforms)).Node;

    public override void Movement()
    {
        if (!Table.isFindingFruit)
        {
            Stop();
            Target = null;
            return;
        }
        Go();
        if (Target is { IsActive: true } plate)
            SettleAt(plate, sqrArrival: 1);
        else
            FindTarget();
    }
}
