/*
 * Holds groups, channels and reminders in memory and, after each change to them, writes all three
 * to the file as one JSON object. Whatever alters them goes through Change. Nothing here reads the
 * file back, so a new instance starts empty, and its first change replaces what an earlier one
 * wrote to the same path.
 */
using System.Text.Json;
using Hullabaloo.Engine;
using Hullabaloo.Game.Platform;

namespace Hullabaloo.Desktop.Platform;

/// <summary>
/// A desktop has nothing that would show a reminder days after the game has ended, so they are only recorded, or not
/// even that when there is no path.
/// </summary>
public sealed class ReminderFile(string? path) : INotifications
{
    private static readonly JsonSerializerOptions Layout = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>
    /// Sets, so that registering an equal group or channel again adds nothing.
    /// </summary>
    private readonly HashSet<NotificationGroup> groups = [];
    private readonly HashSet<NotificationChannel> channels = [];
    private readonly List<Notification> reminders = [];

    public int? ApiLevel => null;

    public void CancelDisplayed() { }

    public void CancelScheduled() => Change(reminders.Clear);

    public void Register(NotificationGroup group) => Change(() => groups.Add(group));

    public void Register(NotificationChannel channel) => Change(() => channels.Add(channel));

    public void Schedule(Notification notification) => Change(() => reminders.Add(notification));

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }

    /// <summary>
    /// The change holds in memory even if the disk refuses it. As the file is rewritten whole each
    /// time, the next write that succeeds makes up for the one that was lost.
    /// </summary>
    private void Change(Action change)
    {
        change();
        if (path is null)
            return;
        try
        {
            File.WriteAllBytes(
                FileKind.Plain(path),
                JsonSerializer.SerializeToUtf8Bytes(
                    new
                    {
                        groups,
                        channels,
                        reminders,
                    },
                    Layout
                )
            );
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"The reminders could not be recorded: {exception.Message}");
        }
    }
}
