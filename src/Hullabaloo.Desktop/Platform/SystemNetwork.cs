/*
 * Answers IsReachable from a remembered value that is renewed at most once a second, and opens the
 * network settings by trying the programs that the current system may have.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using Hullabaloo.Engine;
using Hullabaloo.Game.Platform;

namespace Hullabaloo.Desktop.Platform;

/// <summary>Asks the system whether a network is up. It sends nothing to find out.</summary>
public sealed class SystemNetwork(Launch launch) : INetwork
{
    private const int MillisecondsBetweenLooks = 1000;

    private long nextLook;

    public bool IsReachable
    {
        get
        {
            // As nextLook starts at 0, the first read does ask the system.
            if (Environment.TickCount64 < nextLook)
                return field;
            nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;
            return field = NetworkInterface.GetIsNetworkAvailable();
        }
    }

    private static ProcessStartInfo[] SettingsPrograms =>
        OperatingSystem.IsWindows() ? [new("ms-settings:network-wifi") { UseShellExecute = true }]
        : OperatingSystem.IsMacOS() ? [new("open", "x-apple.systempreferences:com.apple.preference.network")]
        :
        [
            new("gnome-control-center", "wifi"),
            new("systemsettings", "kcm_networkmanagement"),
            new("nm-connection-editor"),
        ];

    public void OpenSettings()
    {
        // Any stops at the first program that starts, so the list is in order of preference and
        // later entries are only fallbacks.
        if (!SettingsPrograms.Any(launch.Invoke))
            Log.Info("This system has no network settings to open.");
    }
}
