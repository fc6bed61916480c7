namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Hops from fresh hexagon to fresh hexagon. A smart bot takes its time, and so makes them last.</summary>
public sealed class MovementMap_9 : BotStrategy
{
    private const float SightRadius = 1;
    private const float SightRange = 10;

    public float delayTime = 2;

    public override void Movement()
    {
        if (Target is { } tile)
            SteerTo(tile);
        else if (!controller.isSmartBot)
            FindTarget();
        else if (delayTime < 0)
        {
            FindTarget();
            delayTime = Rng.Range(0.5f, 2);
        }
        else
            delayTime -= Time.Delta;
    }

    /// <summary>The first untouched tile ahead or, failing that, the last touched one.</summary>
    public override void FindTarget()
    {
        Stop();
        Target = null;
        foreach (var hit in Physics.SphereCastAll(Node.Position, SightRadius, Node.Forward, SightRange))
        {
            if (hit.Collider.Node.Tag != Tags.Ground || hit.Collider.Node.Get<HexagonController>() is not { } tile)
                continue;
            Target = tile.Node;
            if (!tile.isActive)
                return;
        }
    }
}
