using Engine.Runtime;

namespace Engine.Platform.Notifications;

/// <summary>The running player's local notifications; the recording stand-in unless replaced.</summary>
public static class LocalNotifications
{
    /// <summary>The notifications of the current player; setting it replaces them for that player.</summary>
    public static ILocalNotifications Current
    {
        get => Slot.Notifications;
        set => Slot.Notifications = value ?? throw new ArgumentNullException(nameof(value));
    }

    private static Holder Slot => Player.Current.Service(static _ => new Holder());

    private sealed class Holder
    {
        public ILocalNotifications Notifications { get; set; } = new RecordingLocalNotifications();
    }
}
