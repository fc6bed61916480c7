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
    public static void Watch()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" =>
                "no display was found. The game needs a desktop to open its window on.",
            "GLFW: Failed to initialize Window" => "the window could not be opened. The game needs OpenGL 3.3.",
            _ => null,
        };
        if (reason is null)
            return;
        Console.Error.WriteLine($"{GameWindow.Title}: {reason}");
        Environment.Exit(1);
    }
}
