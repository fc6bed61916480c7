using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Hullabaloo.Engine.Input;
using Hullabaloo.Playtest.Pilots;

namespace Hullabaloo.Playtest.Window;

/// <summary>Keys that go to the window through the display's own input.</summary>
internal interface IWindowKeys : IKeys
{
    /// <summary>Once a picture, to act on what has been asked since.</summary>
    void Flush();

    void ReleaseAll();
}

/// <summary>
/// Keys as the X server sends them to the window that has the keyboard, made with its test extension. They reach the
/// game the way a keyboard's do, a picture or two later.
/// </summary>
internal sealed class X11Keys : IWindowKeys, IDisposable
{
    private const uint Space = 0x20;

    private readonly HashSet<Key> held = [];

    private X11Keys(nint display) => Display = display;

    public nint Display { get; }

    /// <summary>False without an X display to send keys to.</summary>
    public static bool TryOpen([NotNullWhen(true)] out X11Keys? keys)
    {
        var display = OperatingSystem.IsLinux() ? XOpenDisplay(null) : 0;
        keys = display == 0 ? null : new X11Keys(display);
        return keys is not null;
    }

    public void Hold(Key key, bool isDown)
    {
        if (held.Contains(key) == isDown)
            return;
        Send(key, isDown);
        if (!isDown)
            held.Remove(key);
        else
            held.Add(key);
    }

    public void Tap(Key key)
    {
        Send(key, true);
        Send(key, false);
        held.Remove(key);
    }

    public void Flush() { }

    public void ReleaseAll()
    {
        foreach (var key in held)
            Send(key, false);
        held.Clear();
    }

    /// <summary>Puts the pointer at a pixel of the window that has the keyboard, and holds the left button or not.</summary>
    public void Point(Vector2 fromTopLeft, bool isDown, bool wasDown)
    {
        _ = XGetInputFocus(Display, out var focus, out _);
        var root = XDefaultRootWindow(Display);
        _ = XTranslateCoordinates(Display, focus, root, 0, 0, out var left, out var top, out _);
        _ = XTestFakeMotionEvent(Display, -1, left + (int)fromTopLeft.X, top + (int)fromTopLeft.Y, 0);
        if (isDown != wasDown)
            _ = XTestFakeButtonEvent(Display, 1, isDown ? 1 : 0, 0);
        _ = XFlush(Display);
    }

    public void Dispose()
    {
        ReleaseAll();
        _ = XCloseDisplay(Display);
    }

    private void Send(Key key, bool isDown)
    {
        var name = key.ToString();
        var symbol =
            key == Key.Space ? Space
            : name.Length == 1 ? char.ToLowerInvariant(name[0])
            : 0u;
        if (symbol == 0)
            throw new ArgumentException($"no key symbol for {key}", nameof(key));
        _ = XTestFakeKeyEvent(Display, XKeysymToKeycode(Display, symbol), isDown ? 1 : 0, 0);
        _ = XFlush(Display);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XGetInputFocus(nint display, out nint focus, out int revertTo);

    [DllImport("libX11.so.6")]
    private static extern int XTranslateCoordinates(
        nint display,
        nint from,
        nint to,
        int x,
        int y,
        out int toX,
        out int toY,
        out nint child
    );

    [DllImport("libX11.so.6")]
    private static extern byte XKeysymToKeycode(nint display, nuint symbol);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nuint delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);
}
