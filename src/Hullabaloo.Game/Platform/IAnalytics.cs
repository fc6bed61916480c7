namespace Hullabaloo.Game.Platform;

public interface IAnalytics
{
    /// <summary>Never fails, as far as the caller can tell.</summary>
    void LogEvent(string name);
}
