using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Models;

/// <summary>What the characters' guns fire, and the burst of whatever explodes.</summary>
public static class Ammunition
{
    /// <summary>So heavy that a grenade comes down about 6 m away, near the range from which the bots throw.</summary>
    public const float GrenadeMass = 1.5f;

    private const float BulletRadius = 0.26f;
    private const float GrenadeRadius = 0.16f;

    private static readonly Mesh Cork = new MeshBuilder()
        .Glow(0.6f)
        .Paint(Cherry, Pattern.Stripes(Lemon, 0.12f, Vector3.UnitZ))
        .Capsule(new(0, 0, -0.4f), default, 0.1f, BulletRadius)
        .Build();

    private static readonly Mesh Ball = new MeshBuilder()
        .Gloss(0.9f)
        .Paint(Cherry, Pattern.Gores(Cream, 3))
        .Sphere(default, GrenadeRadius)
        .Build();

    /// <summary>32 throwers that reload in 2 s can have two grenades each in the air for their 3 s.</summary>
    public static List<Pool> Pools =>
        [new(PoolerManager.GrenadeBullet, Grenade, 64), new(PoolerManager.ExplodeFx, Explosion, 32)];

    public static Node Bullet()
    {
        var bullet = new Node("bullet");
        bullet.Show(Cork);
        bullet.Add(new SphereCollider { Radius = BulletRadius, Pushes = false });
        bullet.Add(new BulletManager { fxExplode = BulletHit });
        return bullet;
    }

    private static Node BulletHit()
    {
        var hit = new Node("bullet hit");
        hit.Add(Effects.Burst(Lemon));
        hit.Add(
            new ECdestroyMe { deathtimer = 1.5f, audioSource = hit.Add(new AudioSource { Clip = Sfx.Pop, Range = 24 }) }
        );
        return hit;
    }

    private static Node Grenade()
    {
        var grenade = new Node("grenade");
        grenade.Show(Ball);
        grenade.Add(new GaneralBullet { rb = grenade.Add(new RigidBody { IsKinematic = true, Mass = GrenadeMass }) });
        grenade.Add(new SphereCollider { Radius = GrenadeRadius });
        return grenade;
    }

    private static Node Explosion()
    {
        var burst = new Node("explosion") { LocalScale = new Vector3(0.42f) };
        burst.Add(Effects.Explosion());
        var sound = burst.Add(
            new AudioSource
            {
                Clip = Sfx.Explosion,
                Range = 26,
                Volume = 0.7f,
            }
        );
        burst.Add(
            new DestroyToPool
            {
                deathtimer = 1.4f,
                tags = PoolerManager.ExplodeFx,
                audioSource = sound,
            }
        );
        return burst;
    }
}
