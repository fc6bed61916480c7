namespace Hullabaloo.Game.Minigames.Wheel;

/// <summary>The fixed pointer, which feels the pins go by.</summary>
public sealed class Stopper : Component
{
    /// <summary>The animator's bool that is set while a pin is under the pointer.</summary>
    public const string OnPin = "isPlay";

    public required Animator anim;
    public required BoxCollider2D boxCollider2D;

    private WheelController wheelController => Node.GetInParent<WheelController>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag != Tags.PinPoint)
            return;
        wheelController.PointAt(other.Node.GetInParent<PieceObject>()!);
        anim.SetBool(OnPin, true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Node.Tag == Tags.PinPoint)
            anim.SetBool(OnPin, false);
    }
}
