using Hullabaloo.Engine.Input;

namespace Hullabaloo.Engine.Ui;

/// <summary>An area in which a stick appears under the thumb, and trails after it when it is pulled too far.</summary>
public sealed class Joystick : Widget
{
    private const float DeadZone = 0.08f;

    private Vector2 restingPlace;

    public Joystick(string name = "")
        : base(name) => BlocksPointer = true;

    /// <summary>A child of the area.</summary>
    public required Widget Ring { get; init; }

    /// <summary>A child of the ring.</summary>
    public required Widget Knob { get; init; }

    /// <summary>At most 1 long; exactly zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    internal override bool KeepsDrag => true;

    protected internal override void OnPress(PointerEvent pointer)
    {
        restingPlace = Ring.AnchoredPosition;
        Ring.Node.LocalPosition = new Vector3(FromScreen(pointer.Position), 0);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var radius = Ring.Size.X / 2;
        var pull = FromScreen(pointer.Position) - Ring.Node.LocalPosition.AsVector2();
        var held = pull.Length() > radius ? Vector2.Normalize(pull) * radius : pull;
        Ring.AnchoredPosition += pull - held;
        Knob.AnchoredPosition = held;
        Direction = held.Length() < DeadZone * radius ? Vector2.Zero : held / radius;
    }

    protected internal override void OnRelease(PointerEvent pointer, bool isOver) =>
        (Ring.AnchoredPosition, Knob.AnchoredPosition, Direction) = (restingPlace, Vector2.Zero, Vector2.Zero);
}
