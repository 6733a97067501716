namespace Engine.Platform.Notifications;

/// <summary>The platform's local notifications: one or more channels and notifications that fire at a local time.</summary>
public interface ILocalNotifications
{
    /// <summary>Creates or updates a channel; notifications name the channel they go out on.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Removes every notification that is showing now.</summary>
    void CancelAllDisplayed();

    /// <summary>Drops every notification that has not fired yet.</summary>
    void CancelAllScheduled();

    /// <summary>Schedules one notification; answers its id.</summary>
    int Schedule(LocalNotification notification);
}
