namespace Hullabaloo.Game.Minigames.ClawMachine;

/// <summary>The space within the closed claw. Its trigger is off until the claw is back at the top.</summary>
public sealed class ClawInside : Component
{
    public required Collider2D clawInsideCollider;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag == Tags.RewardObject)
            Node.GetInParent<ClawMachineControler>()!.Collect(other.Node.Get<RewardObject>()!);
    }
}
