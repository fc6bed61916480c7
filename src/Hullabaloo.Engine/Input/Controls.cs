using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Input;

/// <summary>What the player is doing in this frame or physics step.</summary>
public static class Controls
{
    private static InputState State => World.Current.Input;

    /// <summary>A and D, or the arrows: -1, 0 or 1.</summary>
    public static float Horizontal => Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);

    /// <summary>W and S, or the arrows: -1, 0 or 1.</summary>
    public static float Vertical => Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);

    /// <summary>What the pointers did since the last frame, in order.</summary>
    public static IReadOnlyList<PointerEvent> Pointers => State.Pointers;

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>The characters typed since the last frame.</summary>
    public static string Text => State.Text;

    public static float Wheel => State.Wheel;

    /// <summary>Set while a text field has the keyboard: to everyone else the keys are then dead.</summary>
    public static bool KeysCaptured
    {
        get => State.KeysCaptured;
        set => State.KeysCaptured = value;
    }

    public static bool IsHeld(Key key) => !KeysCaptured && State.IsHeld(key);

    public static bool WentDown(Key key) => !KeysCaptured && WentDownForText(key);

    /// <summary>For the text field that has captured the keys.</summary>
    public static bool WentDownForText(Key key) => State.WentDown(key, World.Current.InStep);

    /// <summary>Where that touch is; the mouse, when there is no such touch.</summary>
    public static Vector2 PositionOf(int pointerId) => State.PositionOf(pointerId);

    private static float Axis(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;
}
