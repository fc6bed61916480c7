namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>A launcher that lobs a candy every few seconds, once the round is ten seconds old.</summary>
public sealed class RandomShoot : Component
{
    public required Template candyBullet;
    public required Node shootPoint;

    protected override void OnStart() => Run(Shoot());

    private IEnumerable<Wait> Shoot()
    {
        yield return GameManager.RoundStart;
        yield return Wait.Seconds(10);
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(3f, 5f));
            candyBullet.Spawn(shootPoint.Position, shootPoint.Rotation);
        }
    }
}
