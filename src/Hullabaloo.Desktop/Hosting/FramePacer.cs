using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Desktop.Hosting;

/// <summary>Works out how many game frames the wall clock owes. When it falls far behind, it lets time slip.</summary>
public sealed class FramePacer(double startSeconds)
{
    private const int MostFramesAtOnce = 5;
    private const double FrameSeconds = 1.0 / Time.FramesPerSecond;

    private double nextDue = startSeconds;

    public double SecondsUntilDue(double now) => Math.Max(0, nextDue - now);

    /// <summary>The frames to run now, which are then counted as run.</summary>
    public int TakeDueFrames(double now)
    {
        var owed = (int)Math.Floor((now - nextDue) / FrameSeconds) + 1;
        nextDue += owed * FrameSeconds;
        return Math.Min(owed, MostFramesAtOnce);
    }
}
