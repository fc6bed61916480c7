namespace Hullabaloo.Game.Platform;

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    /// <summary>Android's API level; null where there is none, or it cannot be read.</summary>
    int? ApiLevel { get; }

    void CancelDisplayed();

    void CancelScheduled();

    void Register(NotificationGroup group);

    void Register(NotificationChannel channel);

    void Schedule(Notification notification);

    bool HasPermission(string permission);

    void RequestPermission(string permission);
}

public sealed record NotificationGroup(string Id, string Name);

public sealed record NotificationChannel(string Id, string Name, string Description, string Group, int Importance);

public sealed record Notification(string Channel, string Title, string Text, string LargeIcon, DateTimeOffset FireTime);
