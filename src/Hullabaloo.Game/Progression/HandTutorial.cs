namespace Hullabaloo.Game.Progression;

/// <summary>The hand that taps at a button, over a ring that closes on it.</summary>
public sealed class HandTutorial : Component
{
    private const float TapSeconds = 1;
    private const float RingScale = 0.1f;

    private static readonly Vector3 TapPlace = new(-19.6f, 16.2f, 0);

    public required Node circle;
    public required Node pointHand;

    private Node? pointedAt;

    public void SetLocationHand(Node target) => Node.Position = (pointedAt = target).Position;

    // Once is enough: tweens go on while their node is hidden.
    protected override void OnCreate()
    {
        circle.ScaleTo(RingScale, TapSeconds).Loop(type: LoopType.Yoyo);
        pointHand.MoveLocalTo(TapPlace, TapSeconds).Loop(type: LoopType.Yoyo);
    }

    // The button moves when the window is resized.
    protected override void OnLateFrame() => Node.Position = (pointedAt ?? Node).Position;
}
