namespace Hullabaloo.Game.Maps.Projectiles;

/// <summary>A candy that flies straight back down the course for three seconds, whichever way it was fired.</summary>
public sealed class CandyBulletController : Component
{
    private const float Speed = 15;
    private const float Spin = 150;

    /// <summary>Its possible looks, all hidden.</summary>
    public required Node[] candyModes;
    public float timeDestroy = 3;

    protected override void OnStart() => OptimizeTool.SetActive(Rng.Pick(candyModes), true);

    protected override void OnFrame()
    {
        Node.Position -= Vector3.UnitZ * (Speed * Time.Delta);
        Node.Rotate(Vector3.UnitY * (Spin * Time.Delta));
        if (timeDestroy < 0)
            Node.Destroy();
        timeDestroy -= Time.Delta;
    }
}
