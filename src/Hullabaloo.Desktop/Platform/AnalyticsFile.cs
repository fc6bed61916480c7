using Hullabaloo.Game.Platform;

namespace Hullabaloo.Desktop.Platform;

/// <summary>
/// Keeps the events on this machine, or nowhere when it has no path. When the player refuses that, it stops, and erases
/// what it has.
/// </summary>
public sealed class AnalyticsFile : IAnalytics
{
    private const int MostBytes = 64 * 1024;

    private readonly Journal events;
    private readonly ConsentPrompt consent;

    public AnalyticsFile(string? path, ConsentPrompt consent)
    {
        events = new Journal(path, MostBytes);
        this.consent = consent;
        consent.Refused += events.Erase;
    }

    public void LogEvent(string name)
    {
        if (!consent.IsRefused)
            events.Add(name);
    }
}
