namespace Hullabaloo.Game.Maps.Creatures;

/// <summary>The roamer: it ambles between the map's waypoints, and every three seconds looks round for somebody to chase.</summary>
public sealed class MonsterMoveRandom : HuntingMonster
{
    private const float Sight = 10;

    /// <summary>The waypoint that it ambles to.</summary>
    public Node? targetFree;

    /// <summary>Seconds until its next look.</summary>
    public float timeBetweenFind = 5;

    public void FindTarget()
    {
        if (timeBetweenFind >= 0)
        {
            timeBetweenFind -= Time.Delta;
            return;
        }
        (target, timeBetweenFind) = (null, 3);
        foreach (var seen in Physics.OverlapSphere(Node.Position, Sight))
            if (seen.Node.IsCharacter())
                target ??= seen.Node;
    }

    public void FreeMove()
    {
        ai.MaxSpeed = 1;
        if (targetFree is null)
            targetFree = Rng.Pick(GameManager.Instance.noteListOnMap.notes);
        else if (SqrDistanceTo(targetFree) > SqrReach)
            WalkTo(targetFree);
        else
            targetFree = null;
    }

    protected override void OnCreate() => isActive = true;

    protected override void OnFrame()
    {
        // Nobody can run from it during the intro, or once the round is over.
        if (!isActive || !GameManager.Instance.isGameStart)
            return;
        FindTarget();
        if (target is null)
        {
            FreeMove();
            return;
        }
        ai.MaxSpeed = 3;
        if (SqrDistanceTo(target) > SqrReach)
            WalkTo(target);
        else
            StrikeAt(target);
    }
}
