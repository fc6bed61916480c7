namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>A ball that rolls for five seconds, and bursts.</summary>
public sealed class BulletCannon : Component
{
    private const float Impulse = 200;
    private const float RollSeconds = 5;
    private const float BurstSeconds = 3;

    public required RigidBody rb;
    public required ParticleSystem explosionEffect;

    /// <summary>The ball's look.</summary>
    public required Node bulletObject;
    public required SphereCollider sphereCollider;

    protected override void OnStart()
    {
        rb.AddImpulse(Node.Forward * Impulse);
        After(RollSeconds, Burst);

        // Not a sequence: that would stop when the fall plane hides the ball, and leave it behind.
        Tween.Pause(Node, RollSeconds + BurstSeconds).Then(Node.Destroy);
    }

    private void Burst()
    {
        sphereCollider.Enabled = false;
        rb.IsKinematic = true;
        OptimizeTool.SetActive(bulletObject, false);
        explosionEffect.Play();
    }
}
