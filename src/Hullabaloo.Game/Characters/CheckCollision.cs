namespace Hullabaloo.Game.Characters;

/// <summary>What a touch does to a character: a knock-down, a crown changing heads, or a bot's pad jump.</summary>
public sealed class CheckCollision : Component
{
    public required Player player;
    public required Ragdoll puppetMaster;

    /// <summary>The bone that the ragdoll displaces: the fall is over when it is low.</summary>
    public required Node rootTranform;
    public float timeToDeRagdoll = 1;

    /// <summary>The one way to knock a character down. One that is down already is only pushed.</summary>
    /// <inheritdoc cref="Player.Pushback"/>
    public void BecomeRagdoll(Vector3 obstakelesPos, int powerValue, bool isFixDirection)
    {
        player.Pushback(obstakelesPos, powerValue, isFixDirection);
        if (player.IS_RAGDOLL)
            return;
        player.IS_RAGDOLL = true;
        if (!player.isTooFarPlayer)
            puppetMaster.Mode = RagdollMode.Active;
    }

    public void RemoveRagdoll()
    {
        player.IS_RAGDOLL = false;
        puppetMaster.Mode = RagdollMode.Disabled;
    }

    /// <summary>The recovery.</summary>
    public IEnumerable<Wait> DelayRemoveRagdool()
    {
        while (rootTranform.LocalPosition.Y >= 1)
            yield return Wait.Frame;
        yield return Wait.Seconds(timeToDeRagdoll);
        RemoveRagdoll();
    }

    protected override void OnContact(Contact contact)
    {
        var power = contact.Other.Tag switch
        {
            Tags.Obstakles => 300,
            Tags.Obstakles_100 => 100,
            Tags.CandyBullet => 500,
            Tags.MonsterHit => 800,
            _ => 0,
        };
        if (power > 0)
            BecomeRagdoll(contact.Point, power, isFixDirection: false);
        else if (player.GM.mapID == MapID.MAP_19 && contact.Other.AsCharacter() is { } other)
            PassCrown(other);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (player.botController is null)
            return;
        if (other.Node.Tag == Tags.JumpPoint && !player.isReposeJumpPoint)
            Run(player.JumpForward(isforward: true));
        else if (other.Node.Tag == Tags.JumpUpPoint)
            Run(player.JumpForward(isforward: false));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.ObstaklesView)
            player.obstaklesNear = null;
    }

    // Both characters come here for one touch; the second finds the new wearer in its second of grace.
    private void PassCrown(Player other)
    {
        if (
            player.dataPlayer.quailitied == other.dataPlayer.quailitied
            || player.isDelayGetCrown
            || other.isDelayGetCrown
        )
            return;
        var (wearer, thief) = player.dataPlayer.quailitied ? (player, other) : (other, player);
        wearer.ActiveCrownGame(false);
        thief.ActiveCrownGame(true);
    }
}
