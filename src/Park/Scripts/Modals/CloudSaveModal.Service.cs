using Engine.Diagnostics;
using Engine.Platform;
using Engine.Platform.SavedGames;
using Engine.Scenes;
using Park.Scripts.DataBank;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

// The talk with the cloud saved-game service: open, read the time of the last copy, upload, restore.
public sealed partial class CloudSaveModal
{
    /// <summary>
    /// The copy of a saved game in conflict to keep: the newer upload, this device's on equal times.
    /// A side that holds no record loses to one that does; with neither, this device's is kept.
    /// </summary>
    public static SavedGameChoice ResolveConflict(SavedGame baseGame, byte[] baseData, SavedGame remoteGame, byte[] remoteData)
    {
        var local = ByteArrayToSavedGameData(baseData);
        var remote = ByteArrayToSavedGameData(remoteData);
        if (remote is null)
        {
            return SavedGameChoice.Base;
        }

        return local is null || local.demoInt < remote.demoInt ? SavedGameChoice.Remote : SavedGameChoice.Base;
    }

    /// <summary>Reads the cloud copy and, when it is a save this build reads, puts it in place and reloads the park.</summary>
    public void ReadSavedGame()
    {
        WithOpenGame(game => GameServices.Current.ReadBinaryData(game, OnSavedGameRead));
    }

    private static void DoOpenSavedGame(string name, Action<SavedGame, string> completion)
        => GameServices.Current.OpenWithManualConflictResolution(name, prefetchDataOnConflict: true, ResolveConflict, completion);

    private void OpenSavedGame() => DoOpenSavedGame(SavedGameName, (game, error) =>
    {
        selectedSavedGame = game;
        DeleteLoading();
        if (!Failed(error))
        {
            ReadSavedGameTime();
        }
    });

    private void ReadSavedGameTime() => WithOpenGame(game => GameServices.Current.ReadBinaryData(game, OnSavedGameTimeRead));

    private void OnSavedGameTimeRead(SavedGame game, byte[] data, string error)
    {
        if (Failed(error))
        {
            return;
        }

        if (ByteArrayToSavedGameData(data) is { } record)
        {
            ShowTime(AppUtil.UnixTimeToDateTime(record.demoInt, LanguageCodes.Japanese));
            _loadButton.Interactable = true;
            SetLoadSprite("window_button_cloud_load");
        }

        DeleteLoading();
    }

    private void WriteSavedGame()
    {
        if (selectedSavedGame is null)
        {
            return;
        }

        // A save that was never written (the first minutes of a new park) has nothing to upload.
        if (DemoSavedGameData.OfSaveFile(DataManager.UnixNow()) is not { } record)
        {
            ToastText("cloud_no_save");
            DeleteLoading();
            return;
        }

        var bytes = SavedGameDataToByteArray(record);
        WithOpenGame(game => GameServices.Current.WriteBinaryData(game, bytes, OnSavedGameUpdated));
    }

    private void OnSavedGameUpdated(SavedGame game, string error)
    {
        if (!Failed(error))
        {
            ReadSavedGameTime();
        }
    }

    private void OnSavedGameRead(SavedGame game, byte[] data, string error)
    {
        if (Failed(error))
        {
            return;
        }

        var result = ByteArrayToSavedGameData(data) is { } record ? CloudRestore.Replace(record.largeData) : CloudRestoreResult.Damaged;
        if (result != CloudRestoreResult.Restored)
        {
            DeleteLoading();
            ToastText(result == CloudRestoreResult.NewerBuild ? "cloud_newer" : "cloud_refused");
            return;
        }

        PlaySe("click");
        _splash.SetActive(true);
        DataManager.Instance.CloudLoad();
        SceneLoader.LoadSceneAsync(SceneLoader.ActiveScene.Name);
    }

    // The stored handle when it is open, else the saved game opened again by its name.
    private void WithOpenGame(Action<SavedGame> then)
    {
        if (selectedSavedGame is not { } game)
        {
            return;
        }

        if (game.IsOpen)
        {
            then(game);
            return;
        }

        DoOpenSavedGame(game.Name, (reopened, error) =>
        {
            if (!Failed(error))
            {
                selectedSavedGame = reopened;
                then(reopened);
            }
        });
    }

    // The service's errors go to the debug log and, in a line the player reads, to a toast.
    private bool Failed(string error)
    {
        if (error.Length == 0)
        {
            return false;
        }

        Log.Debug("cloud save: " + error);
        DeleteLoading();
        ToastText("cloud_error");
        return true;
    }
}
