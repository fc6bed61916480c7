namespace Hullabaloo.Game.Characters.Actions;

/// <summary>The kick: its cool-down, and the knock-down of whoever is at the foot when it lands.</summary>
public sealed class HitBehavior : Component
{
    public const float CoolDown = 3;

    private const float Reach = 0.5f;
    private const int Power = 300;

    public required Player player;

    /// <summary>Seconds of cool-down left.</summary>
    public float timeBetweenHit = CoolDown;
    public required Node foot;
    public required ParticleSystem hitFx;

    /// <summary>Whoever last knocked this character down; a bot takes revenge.</summary>
    public Node? rememberTarget;

    private bool _isHitReady = true;

    /// <summary>Clearing it starts the cool-down.</summary>
    public bool IS_HIT_READY
    {
        get => _isHitReady;
        set
        {
            var isSpent = _isHitReady && !value;
            _isHitReady = value;
            if (isSpent)
                Run(DelayHit());
        }
    }

    public void HitKick()
    {
        if (!IS_HIT_READY || !player.isGround)
            return;
        IS_HIT_READY = false;
        player.animator.SetTrigger("Hit");
    }

    /// <summary>The moment at which the foot lands.</summary>
    public void OnHitEvent()
    {
        player.characterAudio.PlaySound(CharacterAudio.Strike, 0.5f);
        OnEffectGround();
    }

    public void OnEffectGround()
    {
        foreach (var hit in Physics.OverlapSphere(foot.Position, Reach))
        {
            if (!hit.Node.IsCharacter() || hit.Node == Node)
                continue;
            hitFx.Play();
            OnBeenHit(hit);
            if (player.dataPlayer.isPlayer)
                player.SM.databaseHolder.questInfoManager.AddQuestToCache(QuestID.Pounch, 1);
        }
    }

    /// <summary>Team-mates are spared.</summary>
    public void OnBeenHit(Collider hit)
    {
        if (hit.Node.Get<Player>() is not { } victim || player.IsTeamMateOf(victim))
            return;
        victim.checkCollision.BecomeRagdoll(Node.Position + Vector3.One, Power, isFixDirection: false);
        victim.hitBehavior.rememberTarget = Node;
    }

    public IEnumerable<Wait> DelayHit()
    {
        for (timeBetweenHit = CoolDown; timeBetweenHit >= 0; )
        {
            timeBetweenHit -= Time.Delta;
            yield return Wait.Frame;
        }
        IS_HIT_READY = true;
    }
}
