/*
 * Makes the projectiles, the bomb and their bursts, each as a method that returns a fresh node, so
 * that the methods themselves can be passed on as templates. Grenades and explosions go through
 * the pools listed in Pools, under keys from PoolerManager, while a bullet's hit is made from a
 * template and carries a timer of its own. Meshes are shared between all the nodes that show them.
 * The radii serve both mesh and collider, so a change to one keeps picture and physics together.
 */
using Hullabaloo.Game.Content.Levels.Kit;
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

    private const float BombRadius = 0.3f;

    /// <summary>
    /// The fuse curves from the top of the ball to (0.12, BombRadius + 0.26), which is where Bomb
    /// puts the spark: move one and the other has to follow. CharacterTemplates shows the same
    /// mesh, smaller, in a character's hand.
    /// </summary>
    public static Mesh BombMesh { get; } =
        new MeshBuilder(0.7f)
            .Gloss(0.9f)
            .Paint(Navy.Darker(0.45f))
            .Sphere(default, BombRadius)
            .Paint(Lemon)
            .Cylinder(new(0, BombRadius - 0.05f, 0), new(0, BombRadius + 0.07f, 0), 0.1f)
            .Paint(Cream)
            .Tube(t => new(0.12f * t * t, BombRadius + 0.26f * t, 0), 3, 0.025f)
            .Build();

    /// <summary>
    /// Its outer edge is the controller's own blast radius, so the ring on the floor keeps to the
    /// real reach if that number changes.
    /// </summary>
    private static readonly Shared<Mesh> BlastRing = new(() =>
        new MeshBuilder()
            .Glow(0.9f)
            .Paint(Hazards.Hot, Pattern.Gores(Lemon, 8))
            .Lathe([new(BombController.BlastRadius, 0), new(BombController.BlastRadius - 0.16f, 0)], sides: 32)
            .Build()
    );

    /// <summary>
    /// The ball is as large as the collider in Bonbon. The twisted ends of the wrapper stick out
    /// 0.35 m beyond it on either side and do not collide.
    /// </summary>
    private static readonly Shared<Mesh> BonbonMesh = new(() =>
        new MeshBuilder(0.7f)
            .Gloss(0.9f)
            .Glow(0.3f)
            .Paint(Hazards.Hot, Pattern.Stripes(Cream, 0.2f))
            .Sphere(default, 0.5f)
            .Paint(Lemon)
            .Mirrored(end => end.Cone(new(0.85f, 0, 0), new(0.4f, 0, 0), 0.32f))
            .Build()
    );

    /// <summary>
    /// The round head sits at the origin, where the bullet's collider has the same radius. The thin
    /// tail trails 0.4 m behind it and is only for show.
    /// </summary>
    private static readonly Shared<Mesh> Cork = new(() =>
        new MeshBuilder()
            .Glow(0.6f)
            .Paint(Cherry, Pattern.Stripes(Lemon, 0.12f, Vector3.UnitZ))
            .Capsule(new(0, 0, -0.4f), default, 0.1f, BulletRadius)
            .Build()
    );

    private static readonly Shared<Mesh> Ball = new(() =>
        new MeshBuilder().Gloss(0.9f).Paint(Cherry, Pattern.Gores(Cream, 3)).Sphere(default, GrenadeRadius).Build()
    );

    /// <summary>32 throwers that reload in 2 s can have two grenades each in the air for their 3 s.</summary>
    public static List<Pool> Pools =>
        [new(PoolerManager.GrenadeBullet, Grenade, 64), new(PoolerManager.ExplodeFx, Explosion, 32)];

    public static Node Bullet()
    {
        var bullet = new Node("bullet");
        bullet.Show(Cork);
        bullet.Add(new SphereCollider { Radius = BulletRadius, Pushes = false });
        // BulletHit is passed as a method, not called, so no burst exists until one is wanted.
        bullet.Add(new BulletManager { fxExplode = BulletHit });
        return bullet;
    }

    /// <summary>A lit bomb. It swells as its fuse burns down, over a ring that shows how far it will reach.</summary>
    public static Node Bomb()
    {
        var bomb = new Node("bomb");
        // Frozen rotation keeps the bomb upright however it is knocked about, with the fuse on top
        // and the ring lying flat.
        bomb.Add(
            new RigidBody
            {
                FreezeRotation = true,
                Mass = 3,
                Drag = 2,
            }
        );
        bomb.Add(new SphereCollider { Radius = BombRadius });
        bomb.Add(new BombController());
        // The bomb's centre rests 0.3 m above the floor, so this offset of -0.26 leaves the ring 4
        // cm clear of it. The ring hangs on the bomb and not on the body, so it keeps its size
        // while the body swells.
        bomb.AddChild("reach", new(0, 0.04f - BombRadius, 0)).Show(BlastRing, castsShadow: false);
        var body = bomb.AddChild("body");
        body.Show(BombMesh);
        body.AddChild("spark", new(0.12f, BombRadius + 0.26f, 0)).Add(Effects.Sparks());
        // "body" has to match the name of the child above. The scale starts at 1 and grows with t;
        // the throb on top of that grows too, and t * t makes it beat ever faster as the fuse runs
        // down. The clip takes its length from the controller's fuse.
        var fuse = new AnimationClip("Fuse", BombController.Fuse).Scale(
            "body",
            t => new(1 + t * 0.07f + t * 0.025f * Curve.Wave(t * t, 2))
        );
        bomb.Add(new Animator { Controller = AnimatorController.Playing(fuse) });
        Sounds(bomb, Sfx.Fuse);
        return bomb;
    }

    /// <summary>A big wrapped sweet, for lobbing.</summary>
    public static Node Bonbon()
    {
        var candy = new Node("bonbon");
        // The visible sweet is a child of its own, so it can be handled apart from the node that
        // has the body, the sound and the burst.
        var look = candy.AddChild("look");
        look.Show(BonbonMesh);
        candy.Add(
            new CandyBulletPyshical
            {
                rb = candy.Add(new RigidBody()),
                sphereCollider = candy.Add(new SphereCollider { Radius = 0.5f, Pushes = false }),
                bulletObject = look,
                explosionParticle = candy.AddEffect(Effects.Burst(Candy)),
            }
        );
        Sounds(candy, Sfx.Cannon);
        return candy;
    }

    /// <summary>
    /// For nodes that sound from the moment they appear: the condition holds at once, so no flag is
    /// needed to set off the clip.
    /// </summary>
    private static void Sounds(Node node, AudioClip clip) =>
        node.Add(new Watch(() => true, node.Sound(clip, range: 18, volume: 0.4f).PlayEffect));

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
        // A kinematic body is not moved by gravity or forces, so the grenade stays put until that
        // is switched off for the throw. Only from then on does its mass matter.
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
        // The tag has to be the key under which Pools lists this template, since it names the pool
        // that the burst goes back to after 1.4 s.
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
