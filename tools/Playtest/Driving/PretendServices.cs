/*
 * Stands in for analytics, consent, notifications, store and network with one object that works in
 * memory. The game's requests arrive through explicitly implemented interface members, so code
 * holding the class itself sees only the lists they fill and the settings that steer the answers.
 * Callbacks run before the call that takes them returns, and tasks come back already completed, so
 * no answer waits for a frame or another thread.
 */
using Hullabaloo.Game.Platform;

namespace Hullabaloo.Playtest.Driving;

/// <summary>The world outside the game, which only notes what it is asked. It never wants a consent form shown.</summary>
public sealed class PretendServices : IAnalytics, IConsentService, INotifications, IStore, INetwork
{
    public List<string> Events { get; } = [];
    public List<Notification> Reminders { get; } = [];

    /// <summary>What was opened outside the game: "review", "store", "network settings", or a permission's prompt.</summary>
    public List<string> Opened { get; } = [];

    public int? ApiLevel { get; set; }
    public bool IsReachable { get; set; }
    public bool RefusesReviews { get; set; }

    bool IConsentService.IsRequired => false;

    void IConsentService.UpdateInformation(Action<string?> done) => done(null);

    void IConsentService.LoadAndShowFormIfRequired(Action<string?> dismissed) => dismissed(null);

    void IConsentService.LoadForm(Action<IConsentForm?, string?> done) => done(null, "There is no form.");

    void IAnalytics.LogEvent(string name) => Events.Add(name);

    void INotifications.CancelDisplayed() { }

    /// <summary>
    /// Reminders therefore holds only what was scheduled since the last cancel.
    /// </summary>
    void INotifications.CancelScheduled() => Reminders.Clear();

    void INotifications.Register(NotificationGroup group) { }

    void INotifications.Register(NotificationChannel channel) { }

    void INotifications.Schedule(Notification notification) => Reminders.Add(notification);

    /// <summary>
    /// A permission counts as granted once it has been requested, because RequestPermission puts
    /// its name in Opened; clearing that list takes the grant back.
    /// </summary>
    bool INotifications.HasPermission(string permission) => Opened.Contains(permission);

    void INotifications.RequestPermission(string permission) => Opened.Add(permission);

    /// <summary>
    /// A refusal is a null ticket inside a task that still succeeds, not an exception.
    /// </summary>
    Task<ReviewTicket?> IStore.RequestReview() => Task.FromResult(RefusesReviews ? null : new ReviewTicket());

    Task IStore.LaunchReview(ReviewTicket ticket)
    {
        Opened.Add("review");
        return Task.CompletedTask;
    }

    void IStore.OpenPage() => Opened.Add("store");

    void INetwork.OpenSettings() => Opened.Add("network settings");
}
