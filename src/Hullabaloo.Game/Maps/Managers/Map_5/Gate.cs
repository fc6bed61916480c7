namespace Hullabaloo.Game.Maps.Managers.Map_5;

/// <summary>What has been found out about a door.</summary>
public enum GateStatus
{
    None,
    Real,
    Fake,
}

/// <summary>A door that falls to pieces if it is real, and throws everyone back if it is not.</summary>
public sealed class Gate : Component
{
    /// <summary>Its pieces, held still until it breaks.</summary>
    public required RigidBody[] rb;
    public bool isReal;

    /// <summary>What bots run at.</summary>
    public required Node centerPos;
    public GateStatus status;

    public void Init(bool isReal) => this.isReal = isReal;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.IsCharacter() || status == GateStatus.Real)
            return;
        status = isReal ? GateStatus.Real : GateStatus.Fake;
        if (isReal)
            Array.ForEach(rb, piece => piece.IsKinematic = false);
        else
            other.Node.Get<Player>()?.checkCollision.BecomeRagdoll(-Vector3.UnitZ, 300, isFixDirection: true);
    }
}
