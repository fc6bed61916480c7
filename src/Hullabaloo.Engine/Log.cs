namespace Hullabaloo.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>The one log. It keeps nothing itself: the host, a tool or a test listens.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());
}
