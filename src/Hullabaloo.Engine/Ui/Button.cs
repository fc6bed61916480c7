using Hullabaloo.Engine.Input;

namespace Hullabaloo.Engine.Ui;

/// <summary>A box that can be pressed. It draws nothing itself: its children are its look.</summary>
public sealed class Button : Widget
{
    public Button(string name = "")
        : base(name) => BlocksPointer = true;

    /// <summary>Pressed, and let go over the button.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever and however the press ends.</summary>
    public event Action? Released;

    /// <summary>While false it still swallows presses, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>For controls that must answer at once, such as jumping.</summary>
    public bool ClicksOnPress { get; set; }

    public bool IsHeld { get; private set; }

    public override bool IsPressable => Interactable;

    protected internal override void OnPress(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        IsHeld = true;
        Pressed?.Invoke();
        if (ClicksOnPress)
            Clicked?.Invoke();
    }

    protected internal override void OnRelease(PointerEvent pointer, bool isOver)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Released?.Invoke();
        if (isOver && Interactable && !ClicksOnPress)
            Clicked?.Invoke();
    }
}
