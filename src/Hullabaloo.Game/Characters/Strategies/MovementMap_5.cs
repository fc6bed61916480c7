using Hullabaloo.Game.Maps.Managers.Map_5;

namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>At each row of doors it takes the one that is known to open, or tries one that nobody has.</summary>
public sealed class MovementMap_5 : BotStrategy
{
    public int currentGateGroup;
    public Gate? gate;

    /// <summary>Past the last row.</summary>
    public bool isEndPoint;

    private static MapManager mapManager => Manager<MapManager>();

    public override void FindTarget()
    {
        isEndPoint = currentGateGroup >= mapManager.gateGroups.Length;
        if (!isEndPoint)
            gate = mapManager.GetGateOpen(currentGateGroup) ?? AnyOf(mapManager.GetGateNone(currentGateGroup));
        Target = isEndPoint ? Rng.Pick(Round.itemPosList) : gate?.centerPos;
    }

    public override void Movement()
    {
        if (Target is not { } point)
            FindTarget();
        else if (isEndPoint || SqrDistanceTo(point) > 1)
            SteerTo(point);
        else
        {
            if (gate!.isReal)
                currentGateGroup++;
            Stop();
            Target = null;
        }
    }
}
