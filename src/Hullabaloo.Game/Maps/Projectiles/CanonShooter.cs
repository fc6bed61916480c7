namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>Fires a heavy ball every three to seven seconds, whether or not the round is running.</summary>
public sealed class CanonShooter : Component
{
    public required Template cannonBulletPrefab;

    /// <summary>The muzzle, which points the way.</summary>
    public required Node spawnPos;
    public required ParticleSystem shootEffect;
    public required AudioSource shootSound;

    protected override void OnStart() => Run(KeepFiring());

    private IEnumerable<Wait> KeepFiring()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(3, 8));
            shootSound.PlayEffect();
            shootEffect.Play();
            cannonBulletPrefab.Spawn(spawnPos.Position, spawnPos.Rotation);
        }
    }
}
