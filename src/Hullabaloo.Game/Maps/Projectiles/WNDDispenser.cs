namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>
/// Loads an arrow, shows it for a moment and fires it, again and again once it has been started. The arrow sees to its
/// own end.
/// </summary>
public sealed class WNDDispenser : Component
{
    public required Template projectilePrefab;
    public required ParticleSystem fx;

    /// <summary>Seconds between loading and firing.</summary>
    public required float shootingDelay;

    /// <summary>The impulse, give or take a fifth.</summary>
    public required float power;

    /// <summary>Where arrows are loaded; it points the way.</summary>
    public required Node arrowsParent;
    public RigidBody? currentArrow;
    public bool isActive;
    public required AudioSource audioSource;

    public void Active()
    {
        isActive = true;
        Run(ShootCorotine());
    }

    public IEnumerable<Wait> ShootCorotine()
    {
        while (isActive)
        {
            yield return Wait.Seconds(Rng.Range(1, 3));
            CreateArrow();
            yield return Wait.Seconds(shootingDelay);
            Shoot();
        }
    }

    public void CreateArrow()
    {
        currentArrow = projectilePrefab.Spawn(arrowsParent).Get<RigidBody>()!;
        currentArrow.IsKinematic = true;
    }

    public void Shoot()
    {
        if (currentArrow is not { } arrow)
            return;
        var strength = Rng.Range(0.8f, 1.2f);
        fx.Play();
        PlaySound();
        arrow.Node.SetParent(null);
        arrow.IsKinematic = false;
        arrow.AddImpulse(arrowsParent.Forward * (strength * power));
    }

    public void PlaySound() => audioSource.PlayEffect();
}
