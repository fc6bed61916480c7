using System.Runtime.InteropServices;

namespace Hullabaloo.Desktop.Hosting;

/// <summary>
/// The window library reports only whether the mouse button is down, so a tap that begins and ends within one picture
/// is lost. Under X11 this looks at the waiting events before the library takes them.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int EventBytes = 192;

    private static readonly List<Click> Seen = [];

    /// <summary>The left button's changes that are waiting, in order. Valid until the next call.</summary>
    public static List<Click> Peek()
    {
        Seen.Clear();
        var unused = stackalloc byte[EventBytes];
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && glXGetCurrentDisplay() is var display and not 0)
            _ = XCheckIfEvent(display, unused, &Note, 0);
        return Seen;
    }

    /// <summary>Matches nothing, so that every event is shown to it and stays in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
            Seen.Add(new Click(waiting->Type == ButtonPress, new Vector2(waiting->X, waiting->Y)));
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display,
        byte* found,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> matches,
        nint argument
    );

    /// <param name="Position">From the window's top left corner.</param>
    public readonly record struct Click(bool IsDown, Vector2 Position);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
