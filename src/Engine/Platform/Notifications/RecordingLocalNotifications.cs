using System.Globalization;
using Engine.Diagnostics;

namespace Engine.Platform.Notifications;

/// <summary>
/// The desktop stand-in for local notifications: nothing is shown; channels and scheduled
/// notifications are kept in memory and every call writes a log line.
/// </summary>
public sealed class RecordingLocalNotifications : ILocalNotifications
{
    private readonly Dictionary<string, NotificationChannel> _channels = new(StringComparer.Ordinal);
    private readonly List<LocalNotification> _scheduled = new();
    private int _nextId = 1;

    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    /// <summary>Notifications scheduled since the last <see cref="CancelAllScheduled"/>, in order.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => _scheduled;

    /// <summary>How often the shown notifications were cleared.</summary>
    public int DisplayedCancelCount { get; private set; }

    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        _channels[channel.Id] = channel;
        Log.Info("[Notifications] channel " + channel.Id + " \"" + channel.Name + "\"");
    }

    public void CancelAllDisplayed()
    {
        DisplayedCancelCount++;
        Log.Info("[Notifications] cancel all displayed");
    }

    public void CancelAllScheduled()
    {
        _scheduled.Clear();
        Log.Info("[Notifications] cancel all scheduled");
    }

    public int Schedule(LocalNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        _scheduled.Add(notification);
        // A reminder's text can carry the player's name, so it shows only at debug level.
        var when = notification.FireTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Log.Info($"[Notifications] {when} on {notification.ChannelId}");
        Log.Debug($"[Notifications] {when}: {notification.Text}");
        return _nextId++;
    }
}
