/*
 * On creation, clears the app's notifications, registers the group and channel, and schedules
 * reminders 1, 3, 7 and 15 days ahead. It then asks for permission where the system requires it,
 * without holding the scheduling back for the answer.
 */
namespace Hullabaloo.Game.Services;

/// <summary>Replaces the four reminders to come back, so that they always count from the latest start.</summary>
public sealed class MobileNofity : Component
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const int FirstLevelToAsk = 33;
    private const int DefaultImportance = 3;
    private const string Invitation = "Join Now!";

    /// <summary>
    /// Must stay above Channel: static fields are initialised in textual order, and Channel reads
    /// Group.Id.
    /// </summary>
    private static readonly NotificationGroup Group = new("Main", "Main notifications");
    private static readonly NotificationChannel Channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        Group.Id,
        DefaultImportance
    );

    public required INotifications notifications;

    public void AndroidRequest()
    {
        // Without these two cancellations, each start would add four more reminders to those
        // already pending.
        notifications.CancelDisplayed();
        notifications.CancelScheduled();
        notifications.Register(Group);
        notifications.Register(Channel);
        SendMessage_1D();
        SendMessage_3D();
        SendMessage_7D();
        SendMessage_15D();
    }

    public void RequestPermission()
    {
        // Android asks for this permission at run time only from API level 33. A null level
        // compares as false, so nothing is requested then.
        if (GetAndroidSDKInt() >= FirstLevelToAsk && !notifications.HasPermission(Permission))
            notifications.RequestPermission(Permission);
    }

    public int? GetAndroidSDKInt() => notifications.ApiLevel;

    protected override void OnCreate()
    {
        AndroidRequest();
        RequestPermission();
    }

    private void SendMessage_1D() => Remind(days: 1, "Pvp event has opened!", Invitation);

    private void SendMessage_3D() => Remind(days: 3, "The full map unlock event is about to end!", Invitation);

    private void SendMessage_7D() => Remind(days: 7, "The weekly missions have been updated!", Invitation);

    private void SendMessage_15D() => Remind(days: 15, "I Miss You!", "Come Back Now!");

    /// <summary>
    /// Keeps the present time of day: a start at 18:00 local time sets the one-day reminder for
    /// 18:00 tomorrow.
    /// </summary>
    private void Remind(int days, string title, string text) =>
        notifications.Schedule(
            new Notification(Channel.Id, title, text, "icon_0", Time.UtcNow.ToLocalTime().AddDays(days))
        );
}
