using Engine;

namespace Park;

/// <summary>
/// Where the HUD and the windows meet the park controller and the audio: the open-window stack, the
/// camera-move flag, effect sounds and the rewarded-video check. The stack and flag are the park
/// controller's when the scene has one, else the running player's own; sounds and videos are absent
/// until the audio and advertising facades are linked here.
/// </summary>
public static class ParkLinks
{
    /// <summary>The open-window stack; the last element is the top window.</summary>
    public static Func<List<GameObject>> Modals { get; set; } = static () => Park?._modals ?? Fallback.Modals;

    /// <summary>Reads the camera-move flag: true while the park camera may pan and zoom.</summary>
    public static Func<bool> GetCameraMove { get; set; } = static () => Park?._cameraMove ?? Fallback.CameraMove;

    /// <summary>Writes the camera-move flag.</summary>
    public static Action<bool> SetCameraMove { get; set; } = static value => WriteCameraMove(value);

    /// <summary>Plays an effect by name on a channel (-1: any free channel).</summary>
    public static Action<string, int> PlaySe { get; set; } = static (_, _) => { };

    /// <summary>Whether a rewarded video is loaded and can be shown.</summary>
    public static Func<bool> IsVideoLoaded { get; set; } = static () => false;

    public static bool CameraMove
    {
        get => GetCameraMove();
        set => SetCameraMove(value);
    }

    /// <summary>Puts every link back to the player-local defaults.</summary>
    public static void Reset()
    {
        Modals = static () => Park?._modals ?? Fallback.Modals;
        GetCameraMove = static () => Park?._cameraMove ?? Fallback.CameraMove;
        SetCameraMove = static value => WriteCameraMove(value);
        PlaySe = static (_, _) => { };
        IsVideoLoaded = static () => false;
    }

    // Looked up without the singleton's error line: tests and scenes without a park are ordinary here.
    private static GameManager? Park => EngineObject.FindObjectOfType<GameManager>();

    private static void WriteCameraMove(bool value)
    {
        if (Park is { } park)
        {
            park._cameraMove = value;
        }
        else
        {
            Fallback.CameraMove = value;
        }
    }

    private static FallbackState Fallback => Player.Current.Service(_ => new FallbackState());

    private sealed class FallbackState
    {
        public List<GameObject> Modals { get; } = new();

        public bool CameraMove { get; set; } = true;
    }
}
