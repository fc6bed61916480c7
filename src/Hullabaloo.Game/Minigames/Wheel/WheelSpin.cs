namespace Hullabaloo.Game.Minigames.Wheel;

/// <summary>An ornament that turns for ever.</summary>
public sealed class WheelSpin : Component
{
    /// <summary>One turn, in Euler degrees.</summary>
    public Vector3 drection = new(0, 360, 0);

    /// <summary>The seconds that a turn takes.</summary>
    public float speed = 5;

    protected override void OnCreate() => Node.RotateLocalTo(drection, speed).Eased(Ease.Linear).Loop();
}
