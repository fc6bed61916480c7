using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hullabaloo.Desktop.Hosting;

/// <summary>
/// When the window library cannot open a window it logs a warning and then crashes. This hears the warning, and ends
/// the program first with a line that says what is wrong. It also keeps the library's chatter off the console.
/// </summary>
internal static unsafe class WindowFailure
{
    private const string NoDisplay = "no display was found. The game needs a desktop to open its window on.";
    private const string NoOpenGl = "the window could not be opened. The game needs OpenGL 3.3.";

    private static readonly (string Warning, string Reason)[] Fatal =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("Failed to initialize Window", NoOpenGl),
        // GLFW's codes for a missing interface, a missing version of it, and a missing pixel format.
        ("Error: 65542 ", NoOpenGl),
        ("Error: 65543 ", NoOpenGl),
        ("Error: 65545 ", NoOpenGl),
    ];

    public static void Watch()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady())
            return;
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Find(Fatal, failure => text.Contains(failure.Warning)).Reason is not { } reason)
            return;
        Console.Error.WriteLine($"{GameWindow.Title}: {reason}");
        Environment.Exit(1);
    }
}
