namespace Hullabaloo.Game.Maps.Creatures;

/// <summary>A monster that walks up to a character and strikes. Whoever the blow catches goes back to their save point.</summary>
public abstract class HuntingMonster : Component
{
    protected const float SqrReach = 4;
    private const float BlowRadius = 0.5f;

    public bool isActive;

    /// <summary>The character that it is after.</summary>
    public Node? target;
    public required Animator animator;
    public required NavAgent ai;

    /// <summary>Where its blow lands.</summary>
    public required Node hand;

    /// <summary>Left where a character was caught.</summary>
    public required Template fxDie;
    public required AudioSource audioSource;

    /// <summary>The moment of the blow.</summary>
    public virtual void Attack()
    {
        PlaySound();
        OnEffectGround();
    }

    public void PlaySound() => audioSource.PlayEffect();

    public void OnEffectGround()
    {
        foreach (var hit in Physics.OverlapSphere(hand.Position, BlowRadius))
        {
            if (hit.Node.AsCharacter() is not { } victim)
                continue;
            fxDie.Spawn(hit.Node.Position);
            victim.ResetPlayer();
        }
    }

    protected float SqrDistanceTo(Node other) => OptimizeTool.SqrDistance(Node, other);

    protected void WalkTo(Node place)
    {
        ai.IsStopped = false;
        ai.Destination = place.Position;
        Act(isRunning: true);
    }

    protected void StrikeAt(Node prey)
    {
        ai.IsStopped = true;
        Act(isRunning: false);

        // A stopped agent no longer turns, and would beat the same empty spot for as long as its prey stood beside it.
        var yaw = Angles.YawOf(Node.Forward);
        var turn = 360 * Time.Delta;
        Node.Rotation = Angles.Yaw(
            yaw + Math.Clamp(Angles.Delta(yaw, Angles.YawOf(prey.Position - Node.Position)), -turn, turn)
        );
    }

    private void Act(bool isRunning)
    {
        AnimatorHelper.SetBoolIfChanged(animator, "Run", isRunning);
        AnimatorHelper.SetBoolIfChanged(animator, "Attack", !isRunning);
    }
}
