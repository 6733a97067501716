using Engine.Core;

namespace Engine.Platform.Notifications;

/// <summary>One scheduled notification; <see cref="FireTime"/> is in the device's local time.</summary>
public sealed record LocalNotification(
    string ChannelId,
    string Title,
    string Text,
    DateTime FireTime,
    string SmallIcon = "",
    string LargeIcon = "",
    Color? AccentColor = null,
    int Number = 0);
