namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>A gun's bullet. It flies straight, through everything, until it hits a character or has left the map.</summary>
public sealed class BulletManager : Component
{
    /// <summary>By then it has crossed any arena.</summary>
    private const float Lifetime = 8;

    public float speed = 8;
    public required Template fxExplode;

    /// <summary>Armed. It is harmless at first, so that it cannot hit whoever fired it.</summary>
    public bool isAllowExplode;

    /// <summary>Seconds left before it is armed.</summary>
    public float time = 0.1f;
    public Player? ownPlayer;
    public bool isActive;

    public void OnInit(Player player)
    {
        ownPlayer = player;
        isActive = true;
        After(Lifetime, Node.Destroy);
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        if (time < 0)
            isAllowExplode = true;
        else
            time -= Time.Delta;
        Node.Position += Node.Forward * (speed * Time.Delta);
    }

    protected override void OnContact(Contact contact)
    {
        if (!isAllowExplode || contact.Other.AsCharacter() is not { } victim)
            return;
        fxExplode.Spawn(Node.Position, Quaternion.Identity);
        victim.checkCollision.BecomeRagdoll(contact.Point, 600, isFixDirection: false);
        victim.hitBehavior.rememberTarget = ownPlayer?.Node;
        OptimizeTool.SetActive(Node, false);
        Node.Destroy();
    }
}
