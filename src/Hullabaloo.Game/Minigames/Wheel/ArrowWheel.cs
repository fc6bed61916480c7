namespace Hullabaloo.Game.Minigames.Wheel;

/// <summary>The pointer's flap: a passing stud flicks it aside at once, and it settles back slowly.</summary>
public sealed class ArrowWheel : Component
{
    private const float FlickDegrees = 45;
    private const float FlickSpeed = 100;
    private const float SettleSpeed = 5;

    public float speed;
    public Vector3 angle;

    protected override void OnTriggerEnter2D(Collider2D other) =>
        (angle, speed) = (new Vector3(0, 0, FlickDegrees), FlickSpeed);

    protected override void OnTriggerExit2D(Collider2D other) => (angle, speed) = (Vector3.Zero, SettleSpeed);

    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Lerp(Node.LocalRotation, Angles.Euler(angle), MathF.Min(speed * Time.Delta, 1));
}
