using Engine.Platform.SavedGames;
using Engine.Runtime;

namespace Engine.Platform;

/// <summary>The running player's game services, for game code; the desktop stand-in unless replaced.</summary>
public static class GameServices
{
    /// <summary>The services of the current player; setting it replaces them for that player.</summary>
    public static IGameServices Current
    {
        get => Slot.Services;
        set => Slot.Services = value;
    }

    private static Holder Slot => Player.Current.Service(static player => new Holder(player));

    private sealed class Holder(Player player)
    {
        public IGameServices Services { get; set; } = new RecordingGameServices(new SavedGameFolder(player.Settings.CloudSaveFolder, player.MainThread));
    }
}
