namespace Hullabaloo.Game.Characters.Actions;

/// <summary>The gun that everyone carries on a map, with its reload in seconds.</summary>
public readonly record struct Gun(int Style, float Reload)
{
    public const int Pistol = 0;
    public const int Launcher = 1;

    /// <summary>The animator layer that holds the launcher.</summary>
    public const int PoseLayer = 2;

    public static Gun? Of(MapID map) =>
        map switch
        {
            MapID.MAP_10 => new Gun(Pistol, Reload: 10),
            MapID.MAP_17 => new Gun(Launcher, Reload: 2),
            _ => null,
        };
}

/// <summary>A character's gun or grenade launcher. The first shot comes one full reload into the round.</summary>
public sealed class ShootingBehavior : Component
{
    public const float GrenadeForce = 500;

    /// <summary>How far in front of the launcher a grenade starts.</summary>
    public const float MuzzleLength = 0.3f;

    public required Player player;
    public bool isShootReady;

    /// <summary>Seconds of reload left.</summary>
    public float timeBetweenHit = 10;

    /// <summary>The length of a reload.</summary>
    public float timeDelayHit = 10;

    /// <summary>By gun style.</summary>
    public required Template[] bulletPrefabs;

    /// <summary>The guns' looks by style, hidden until one is handed out.</summary>
    public required Node[] gun;
    public int gunStyle;

    public void Init(float timeDelayGun, int GunStyle)
    {
        OptimizeTool.SetActive(gun[GunStyle], true);
        gunStyle = GunStyle;
        timeBetweenHit = timeDelayHit = timeDelayGun;
    }

    public void OnShoot()
    {
        if (player.IS_RAGDOLL || !isShootReady)
            return;
        isShootReady = false;
        if (gunStyle == Gun.Launcher)
            IntGrenade();
        else
            player.animator.SetTrigger("Shoot");
    }

    /// <summary>The moment at which the gun goes off.</summary>
    public void OnShootEvent()
    {
        player.characterAudio.PlaySound(CharacterAudio.Strike, 0.5f);
        if (gunStyle == Gun.Pistol)
            IntBullet();
    }

    public void OnShootNetwork()
    {
        if (gunStyle == Gun.Launcher)
            IntGrenade();
    }

    public void IntBullet()
    {
        AimHuman();
        var muzzle = Node.Position + Node.Forward + new Vector3(0, 0.5f, 0);
        bulletPrefabs[gunStyle].Spawn(muzzle, Node.Rotation).Get<BulletManager>()!.OnInit(player);
    }

    public void IntGrenade()
    {
        AimHuman();
        var direction = gun[gunStyle].Right;
        var muzzle = gun[gunStyle].Position + direction * MuzzleLength;
        if (
            player.SM.poolerManager.SpawnFormPool(PoolerManager.GrenadeBullet, muzzle)?.Get<GaneralBullet>()
            is not { } grenade
        )
            return;
        grenade.rb.IsKinematic = false;
        grenade.rb.AddForce(direction * GrenadeForce);
        grenade.isMainPlayer = player.dataPlayer.isPlayer;
    }

    protected override void OnFrame()
    {
        if (!player.GM.isGameStart || isShootReady)
            return;
        timeBetweenHit -= Time.Delta;
        if (timeBetweenHit >= 0)
            return;
        isShootReady = true;
        timeBetweenHit = timeDelayHit;
        player.botController?.target = null;
    }

    // The human shoots where the camera looks.
    private void AimHuman()
    {
        if (player.dataPlayer.isPlayer)
            player.RotateToCamera();
    }
}
