namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>A pooled grenade, which bursts on the first thing it touches.</summary>
public sealed class GaneralBullet : Component
{
    private const float BlastRadius = 1;

    public required RigidBody rb;

    /// <summary>Thrown by the human.</summary>
    public bool isMainPlayer;

    /// <summary>Seconds after which one that has touched nothing goes back to its pool.</summary>
    public float deathtimer = 3;

    /// <summary>The pool it returns to.</summary>
    public string tags = PoolerManager.GrenadeBullet;

    private static PoolerManager Pools => StageManager.Instance.poolerManager;

    public IEnumerable<Wait> DelayDestroy()
    {
        yield return Wait.Seconds(deathtimer);
        Pools.EnQueueObject(tags, Node);
    }

    /// <summary>The blast.</summary>
    public void OnEffectGround()
    {
        foreach (var hit in Physics.OverlapSphere(Node.Position, BlastRadius))
        {
            if (hit.Node.AsCharacter() is not { } victim)
                continue;
            victim.checkCollision.BecomeRagdoll(Node.Position, 300, isFixDirection: false);
            if (isMainPlayer && victim.dataPlayer.teamId == 0)
                victim.hitBehavior.rememberTarget = GameManager.Instance.player.Node;
        }
    }

    protected override void OnEnable() => Run(DelayDestroy());

    protected override void OnContact(Contact contact)
    {
        // It may have touched two things in one step.
        if (!Node.IsActive)
            return;
        Pools.SpawnFormPool(PoolerManager.ExplodeFx, Node.Position);
        OnEffectGround();
        Pools.EnQueueObject(tags, Node);
        rb.IsKinematic = true;
    }
}
