namespace Engine.Platform.SavedGames;

/// <summary>A handle of one saved game: its name, and whether it is open for a read or a write.</summary>
public sealed class SavedGame
{
    public SavedGame(string name, bool isOpen)
    {
        Name = name;
        IsOpen = isOpen;
    }

    public string Name { get; }

    public bool IsOpen { get; internal set; }
}
