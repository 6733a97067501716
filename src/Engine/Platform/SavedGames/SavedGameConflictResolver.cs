namespace Engine.Platform.SavedGames;

/// <summary>Which copy of a saved game in conflict is kept.</summary>
public enum SavedGameChoice
{
    /// <summary>This device's copy.</summary>
    Base,

    /// <summary>The copy the service holds from elsewhere.</summary>
    Remote,
}

/// <summary>Picks the copy to keep of a saved game that two devices changed; the data is empty unless it was prefetched.</summary>
public delegate SavedGameChoice SavedGameConflictResolver(SavedGame baseGame, byte[] baseData, SavedGame remoteGame, byte[] remoteData);
