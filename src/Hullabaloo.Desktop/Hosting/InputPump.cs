/*
 * Turns the window library's polled state into the key, text, pointer and wheel calls of an
 * InputState. GameWindow.Run calls Feed on each pass of its loop, before it runs any frames. The
 * focus, button and mouse position last seen are kept between calls, so pointer events are sent
 * only on a change.
 */
using Hullabaloo.Engine.Input;
using Raylib_cs;

namespace Hullabaloo.Desktop.Hosting;

/// <summary>Carries the keyboard and the mouse from the window to a world. A finger arrives as the mouse.</summary>
internal sealed class InputPump
{
    /// <summary>
    /// The enums are paired by name: a Key with no KeyboardKey of that name makes Enum.Parse throw
    /// as the class is initialised.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key))
    )
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private bool hadFocus;
    private bool buttonDown;
    private Vector2 mouse;

    public void Feed(InputState input)
    {
        // Must come before the poll, which empties the queue that this looks into.
        var clicks = X11Clicks.Peek();
        Raylib.PollInputEvents();
        FeedKeys(input);
        foreach (var click in clicks)
            FeedMouse(input, click.Position, click.IsDown);
        FeedMouse(input, Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.Scroll(Raylib.GetMouseWheelMove());
    }

    private void FeedKeys(InputState input)
    {
        // Drained before the releases below, so a key tapped between two polls is still pressed
        // and then released.
        while (Raylib.GetKeyPressed() is var code and not 0)
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
                input.Press(key);
        foreach (var (code, key) in Keys)
            if (!Raylib.IsKeyDown(code))
                input.Release(key);
            else if (Controls.KeysCaptured && Raylib.IsKeyPressedRepeat(code))
                input.Press(key);
        while (Raylib.GetCharPressed() is var letter and not 0)
            input.Type(char.ConvertFromUtf32(letter));

        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            input.ReleaseAllKeys();
        hadFocus = hasFocus;
    }

    private void FeedMouse(InputState input, Vector2 fromTopLeft, bool isDown)
    {
        // Flips Y to count from the bottom: in a window 720 high, 20 from the top becomes 700.
        var position = fromTopLeft with { Y = Raylib.GetScreenHeight() - fromTopLeft.Y };
        if (position != mouse)
            input.Point(PointerPhase.Move, position);
        if (isDown != buttonDown)
            input.Point(isDown ? PointerPhase.Down : PointerPhase.Up, position);
        (mouse, buttonDown) = (position, isDown);
    }
}
