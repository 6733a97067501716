namespace Engine.Platform.Notifications;

/// <summary>A notification channel: id, name, description, importance (3 is the platform default) and its manners.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    int Importance = NotificationChannel.DefaultImportance,
    bool ShowsBadge = true,
    bool EnablesLights = false,
    bool EnablesVibration = false,
    bool CanBypassDoNotDisturb = false)
{
    /// <summary>The platform's default importance.</summary>
    public const int DefaultImportance = 3;
}
