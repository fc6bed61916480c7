using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Ui;

/// <summary>A window on content that is longer than it, moved by dragging or the wheel. It coasts and springs back.</summary>
public sealed class ScrollView : Widget
{
    // Shares kept or made up in each frame.
    private const float Coasting = 0.94f;
    private const float CoastingPastEnd = 0.6f;
    private const float SpringBack = 0.2f;
    private const float DragPastEnd = 0.35f;

    private const float WheelSpeed = 700;
    private const float RestingSpeed = 5;

    private float offset;
    private float speed;
    private float lastPointer;
    private float draggedThisFrame;

    public ScrollView(Widget content, bool isHorizontal = false)
        : base("scroll")
    {
        (Content, IsHorizontal, BlocksPointer, ClipsChildren) = (content, isHorizontal, true, true);
        this.With(content.Docked(isHorizontal ? Anchor.Left : Anchor.Top));
    }

    /// <summary>Raised with the new <see cref="Position"/> whenever the content has moved.</summary>
    public event Action<float>? Scrolled;

    public Widget Content { get; }
    public bool IsHorizontal { get; }
    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left or top end, 1 the other. Setting it stops any coasting.</summary>
    public float Position
    {
        get => Range > 0 ? offset / Range : 0;
        set
        {
            speed = 0;
            MoveTo(value * Range);
        }
    }

    /// <summary>How far the content can move, in canvas units.</summary>
    public float Range => MathF.Max(0, MathF.Abs(Along(Content.Rect.Size)) - MathF.Abs(Along(Rect.Size)));

    internal override bool KeepsDrag => true;

    private float Overshoot => offset - Math.Clamp(offset, 0, Range);

    /// <summary>Brings a part of the content as near the middle of the view as the ends allow.</summary>
    public void CenterOn(Node part)
    {
        World.Current.Get<UiSystem>().Refresh();
        var fromMiddle = Node.ToLocal(part.Position).AsVector2() - Rect.Center;
        speed = 0;
        MoveTo(Math.Clamp(offset - Along(fromMiddle), 0, Range));
    }

    internal void TurnWheel(float notches) => speed -= notches * WheelSpeed;

    protected override void OnFrame()
    {
        if (IsDragging)
        {
            speed = float.Lerp(speed, draggedThisFrame * Time.FramesPerSecond, 0.5f);
            draggedThisFrame = 0;
            return;
        }
        speed *= Overshoot == 0 ? Coasting : CoastingPastEnd;
        if (MathF.Abs(speed) < RestingSpeed)
            speed = 0;
        var spring = MathF.Abs(Overshoot) < 1 ? Overshoot : Overshoot * SpringBack;
        MoveTo(offset + speed / Time.FramesPerSecond - spring);
    }

    protected internal override void OnPress(PointerEvent pointer) =>
        (IsDragging, speed, lastPointer) = (true, 0, Along(FromScreen(pointer.Position)));

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var now = Along(FromScreen(pointer.Position));
        var moved = (now - lastPointer) * (Overshoot == 0 ? 1 : DragPastEnd);
        lastPointer = now;
        draggedThisFrame += moved;
        MoveTo(offset + moved);
    }

    protected internal override void OnRelease(PointerEvent pointer, bool isOver) => IsDragging = false;

    /// <summary>How far a movement of the content takes the view towards the content's far end.</summary>
    private float Along(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;

    private void MoveTo(float newOffset)
    {
        if (newOffset == offset || float.IsNaN(newOffset))
            return;
        offset = newOffset;
        Content.AnchoredPosition = IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        Scrolled?.Invoke(Position);
    }
}
