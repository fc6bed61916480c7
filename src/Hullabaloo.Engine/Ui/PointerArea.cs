using Hullabaloo.Engine.Input;

namespace Hullabaloo.Engine.Ui;

/// <summary>An unseen box that tells when a pointer takes hold of it and lets go.</summary>
public sealed class PointerArea : Widget
{
    public PointerArea(string name = "")
        : base(name) => BlocksPointer = true;

    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Released;

    internal override bool KeepsDrag => true;

    protected internal override void OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnRelease(PointerEvent pointer, bool isOver) => Released?.Invoke(pointer);
}
