/*
 * Sends event names to the analytics service through the instance that StageManager holds, so
 * StageManager must be up before the first call.
 */
namespace Hullabaloo.Game.Services;

/// <summary>
/// Each value is its own constant's name, so renaming one also changes the event that is logged.
/// </summary>
public static class AnalyticsTag
{
    public const string START = nameof(START);
    public const string SHOW_REWARD = nameof(SHOW_REWARD);
    public const string START_PVP = nameof(START_PVP);
    public const string VALUE = nameof(VALUE);
}

/// <summary>Logs named events, from anywhere on the main thread.</summary>
public sealed class AnalyticsEventManager : Component
{
    public required IAnalytics analytics;

    public static void AnalyticsLog(string eventname) =>
        StageManager.Instance.analyticsEventManager.analytics.LogEvent(eventname);

    /// <summary>
    /// Joins the parts with underscores: "A", "B" and Location.Shop are logged as "A_B_Shop".
    /// </summary>
    public static void LogEventReward(string eventType, string type, Location location) =>
        LogEventReward(eventType, $"{type}_{location}");

    public static void LogEventReward(string eventType, string type)
    {
        var name = $"{eventType}_{type}";
        Log.Info(name);
        AnalyticsLog(name);
    }
}
