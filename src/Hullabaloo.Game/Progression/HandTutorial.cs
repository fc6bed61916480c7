namespace Hullabaloo.Game.Progression;

/// <summary>The hand that taps at a button, over a ring that closes on it.</summary>
public sealed class HandTutorial : Component
{
    private const float TapSeconds = 1;
    private const float RingScale = 0.1f;

    /// <summary>The way the glove points in the space of <see cref="aim"/>, in degrees from +X: up and to the left.</summary>
    private const float GloveDegrees = 120;

    /// <summary>How far inside the button's edge the fingertip comes down.</summary>
    private const float Reach = 14;

    private static readonly Vector3 TapPlace = new(-19.6f, 16.2f, 0);

    public required Node circle;
    public required Node pointHand;

    /// <summary>Holds the ring and the glove, with the fingertip at its origin.</summary>
    public required Node aim;

    private Node? pointedAt;

    public void SetLocationHand(Node target)
    {
        Node.Position = (pointedAt = target).Position;
        PointInFromTheMiddle(target);
    }

    // Once is enough: tweens go on while their node is hidden.
    protected override void OnCreate()
    {
        circle.ScaleTo(RingScale, TapSeconds).Loop(type: LoopType.Yoyo);
        pointHand.MoveLocalTo(TapPlace, TapSeconds).Loop(type: LoopType.Yoyo);
    }

    // The button moves when the window is resized.
    protected override void OnLateFrame()
    {
        if (pointedAt is not { } target)
            return;
        Node.Position = target.Position;
        PointInFromTheMiddle(target);
    }

    /// <summary>
    /// Sets the glove on the side of the button that faces the middle of the screen, where there is room for it, and
    /// has it tap the edge there, so that it hides none of the label.
    /// </summary>
    private void PointInFromTheMiddle(Node target)
    {
        var half = (target.Get<Widget>()?.Rect.Size ?? Vector2.Zero) / 2;
        // Buttons are wider than tall, and their labels run across them: the glove comes in more from the side.
        var toMiddle = -target.Position.AsVector2() * new Vector2(1, 0.5f);
        var way = toMiddle.LengthSquared() > 1 ? Vector2.Normalize(toMiddle) : Vector2.UnitY;
        var toEdge = MathF.Min(Across(half.X, way.X), Across(half.Y, way.Y));
        aim.LocalPosition = new Vector3(way * MathF.Max(0, toEdge - Reach), 0);
        aim.LocalEuler = new Vector3(0, 0, MathF.Atan2(-way.Y, -way.X) * Angles.ToDegrees - GloveDegrees);
    }

    private static float Across(float half, float share) =>
        MathF.Abs(share) < 1e-4f ? float.PositiveInfinity : half / MathF.Abs(share);
}
