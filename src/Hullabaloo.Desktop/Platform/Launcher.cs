using System.ComponentModel;
using System.Diagnostics;

namespace Hullabaloo.Desktop.Platform;

/// <summary>Starts something outside the game, without waiting for it. False when the system has no such thing.</summary>
public delegate bool Launch(ProcessStartInfo what);

public static class Launcher
{
    /// <inheritdoc cref="Launch"/>
    public static bool Start(ProcessStartInfo what)
    {
        try
        {
            Process.Start(what)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
