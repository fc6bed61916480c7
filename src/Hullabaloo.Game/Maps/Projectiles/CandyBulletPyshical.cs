namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>A lobbed candy, which bursts on the first thing it touches.</summary>
public sealed class CandyBulletPyshical : Component
{
    /// <summary>One that has touched nothing by then has gone into the sea.</summary>
    private const float Lifetime = 8;

    public required RigidBody rb;
    public required ParticleSystem explosionParticle;

    /// <summary>Its look.</summary>
    public required Node bulletObject;
    public required SphereCollider sphereCollider;

    protected override void OnStart()
    {
        rb.AddImpulse(Node.Forward * 11);
        After(Lifetime, Node.Destroy);
    }

    protected override void OnContact(Contact contact)
    {
        if (!sphereCollider.Enabled)
            return;
        contact.Other.AsCharacter()?.checkCollision.BecomeRagdoll(contact.Point, 100, isFixDirection: false);
        OptimizeTool.SetActive(bulletObject, false);
        sphereCollider.Enabled = false;
        rb.IsKinematic = true;
        explosionParticle.Play();
        After(3, Node.Destroy);
    }
}
