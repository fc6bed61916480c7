/*
 * Movement drives the loop: without a Target it calls FindTarget, otherwise it steers to the tile
 * and clears Target on arrival, so that the next call chooses again. The row in currentRowGroup
 * moves on only from a reached tile whose isRealDetect is set, and touching a Plance collider puts
 * it back to 0.
 */
namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>In each row it takes the tile that is known to hold, or tries one that nobody has. A fall starts it over.</summary>
public sealed class MovementMap_6 : BotStrategy
{
    private const float SqrArrival = 0.0625f;

    public int currentRowGroup;
    public Map_6_Platform? currentPlatform;

    /// <summary>Past the last row.</summary>
    public bool isEndPoint;

    private static MapManager_6 mapManager => Manager<MapManager_6>();

    public override void FindTarget()
    {
        isEndPoint = currentRowGroup >= mapManager.rowGroups.Length;
        if (!isEndPoint)
            currentPlatform =
                mapManager.GetRealPlatform(currentRowGroup) ?? AnyOf(mapManager.GetListPlatformNone(currentRowGroup));
        Target = isEndPoint ? Rng.Pick(Round.itemPosList) : currentPlatform?.Node;
    }

    public override void Movement()
    {
        if (Target is not { } point)
            FindTarget();
        else if (!isEndPoint && SqrDistanceTo(point) <= SqrArrival)
        {
            // If the tile is not yet detected as real the row stays, and the next FindTarget asks
            // about the same row.
            if (currentPlatform!.isRealDetect)
                currentRowGroup++;
            Stop();
            Target = null;
        }
        else if (currentPlatform!.isFakeDetect)
            Target = null;
        else
            SteerTo(point);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Plance)
            return;
        Log.Info(other.Node.Name);
        currentRowGroup = 0;
        Target = null;
    }
}
