using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Ui;

/// <summary>
/// A box on a <see cref="Canvas"/>. It comes with a node of its own, whose origin is the box's pivot: tweens move,
/// turn and scale it as any other node, and other components join it there. Children are drawn over their parent.
/// </summary>
public class Widget : Component
{
    // The anchor point that the node's local position was last measured against.
    private Vector2 anchorPoint;

    public Widget(string name = "") => new Node(name).Add(this);

    /// <summary>Shares of the parent's box. Where the two anchors differ, the widget stretches with its parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>In canvas units, added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchor point to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - anchorPoint;
        set => Node.LocalPosition = new Vector3(value + anchorPoint, 0);
    }

    /// <summary>The box in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * ParentRect.Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>Fades the widget and everything under it. At 0, presses pass through.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A mask: what lies outside the box is neither drawn nor pressed. The mask stays upright.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Lifts the widget and everything under it out of the tree's order, to <see cref="SortingOrder"/>.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Higher orders are drawn over lower ones, and are pressed first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Swallows the presses on its box, so that nothing behind it gets them.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Keeps its own place when its parent is a row, column or grid.</summary>
    public bool IsFloating { get; set; }

    /// <summary>The mouse is over it, with nothing in between.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Whether a press on it does anything at present.</summary>
    public virtual bool IsPressable => false;

    /// <summary>From the node's space to pixels from the lower left corner of the window.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var world = Node.DrawMatrix;
            var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * Canvas.Scale;
            flat.Translation += World.Current.ScreenSize / 2;
            return flat;
        }
    }

    /// <summary>The middle of the box, in pixels.</summary>
    public Vector2 ScreenPoint => Vector2.Transform(Rect.Center, ToScreen);

    /// <summary>Whether a drag that began on it stays with it, even inside a scroll view.</summary>
    internal virtual bool KeepsDrag => false;

    private Rect ParentRect => Node.Parent?.Get<Widget>()?.Rect ?? default;

    public bool Contains(Vector2 screenPoint) => Rect.Contains(FromScreen(screenPoint));

    /// <summary>A pixel in the node's space; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>Carries the node along when the parent's box has changed under it.</summary>
    internal void FollowAnchors()
    {
        var now = ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        Node.LocalPosition += new Vector3(now - anchorPoint, 0);
        anchorPoint = now;
    }

    protected override void OnEnable() => FollowAnchors();

    /// <summary>Sizes itself and places its children, which have been laid out already.</summary>
    protected internal virtual void LayOut() { }

    protected internal virtual void Draw(DrawList list) { }

    /// <summary>A widget follows one pointer at a time, from its press to its release.</summary>
    protected internal virtual void OnPress(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    /// <param name="isOver">False when the pointer was let go elsewhere, or was taken from the widget.</param>
    protected internal virtual void OnRelease(PointerEvent pointer, bool isOver) { }
}
