/*
 * Enabling the node starts a fixed fuse; when it runs out, one overlap query decides everything
 * the blast reaches, then a second coroutine spawns the pooled effect and destroys the node.
 */
namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>A dropped bomb. Its blast knocks down those beside it and sinks the rafts beneath it.</summary>
public sealed class BombController : Component
{
    public const float Fuse = 5;
    public const float BlastRadius = 1;

    public IEnumerable<Wait> DelayExlosiiton()
    {
        yield return Wait.Seconds(Fuse);
        OnEffectGround();
        Run(SpawnFx());
    }

    /// <summary>The blast.</summary>
    public void OnEffectGround()
    {
        // Ground with no FlatformDestruct above it is left alone. A raft found through several
        // colliders still sinks once, because OnDestruct ignores repeat calls.
        foreach (var hit in Physics.OverlapSphere(Node.Position, BlastRadius))
            if (hit.Node.AsCharacter() is { } victim)
                victim.checkCollision.BecomeRagdoll(Node.Position, 300, isFixDirection: false);
            else if (hit.Node.Tag == Tags.Ground)
                hit.Node.GetInParent<FlatformDestruct>()?.OnDestruct();
    }

    public IEnumerable<Wait> SpawnFx()
    {
        StageManager.Instance.poolerManager.SpawnFormPool(PoolerManager.ExplodeFx, Node.Position);
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }

    protected override void OnEnable() => Run(DelayExlosiiton());
}
