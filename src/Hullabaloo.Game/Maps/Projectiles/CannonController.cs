namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>A cannon that fires a candy every three to seven seconds of the round.</summary>
public sealed class CannonController : Component
{
    public required Template canndyBullet;
    public required ParticleSystem fx;
    public required Animator animator;
    public required AudioSource audioSource;
    public float timeToShoot = 3;

    /// <summary>Starts the shot's animation.</summary>
    public void Shoot() => animator.SetTrigger("Shoot");

    /// <summary>The moment at which it goes off.</summary>
    public void Event_Shoot()
    {
        fx.Play();
        PlaySound();
        IntBullet();
    }

    public void PlaySound() => audioSource.PlayEffect();

    public void IntBullet() => canndyBullet.Spawn(Node.Position, Quaternion.Identity);

    protected override void OnCreate()
    {
        animator.On(nameof(Event_Shoot), Event_Shoot);
        DrawPause();
    }

    protected override void OnEnable() => Run(KeepFiring());

    private IEnumerable<Wait> KeepFiring()
    {
        while (true)
        {
            yield return GameManager.RoundStart;
            Log.Info("CannonController Shoot");
            yield return Wait.Seconds(timeToShoot);
            DrawPause();
            Shoot();
        }
    }

    private void DrawPause() => timeToShoot = Rng.Range(3, 8);
}

/// <summary>A cannon's mount, which sinks and rises without end.</summary>
public sealed class CannonMove : Component
{
    public const float Bottom = -6;

    protected override void OnStart() => Node.MoveLocalYTo(Bottom, 3).Loop(type: LoopType.Yoyo);
}
