using Engine.Core;
using Engine.Runtime;
using Park.Scripts.Ads;
using Park.Scripts.Lib;
using Park.Scripts.ParkController;

namespace Park.Scripts.UI;

/// <summary>
/// Where the HUD and the windows meet the park controller and the audio: the open-window stack, the
/// camera-move flag, effect sounds and the rewarded-video check. The stack and flag are the park
/// controller's when the scene has one, else the running player's own; effects play through the
/// scene's audio manager when there is one; a rewarded video is loaded when the scene's advertising
/// face says so. Tests replace single links and call <see cref="Reset"/> afterwards.
/// </summary>
public static class ParkLinks
{
    static ParkLinks() => Reset();

    /// <summary>The open-window stack; the last element is the top window.</summary>
    public static Func<List<GameObject>> Modals { get; set; } = null!;

    /// <summary>Reads the camera-move flag: true while the park camera may pan and zoom.</summary>
    public static Func<bool> GetCameraMove { get; set; } = null!;

    /// <summary>Writes the camera-move flag.</summary>
    public static Action<bool> SetCameraMove { get; set; } = null!;

    /// <summary>Plays an effect by name on a channel (-1: any free channel).</summary>
    public static Action<string, int> PlaySe { get; set; } = null!;

    /// <summary>Whether a rewarded video is loaded and can be shown.</summary>
    public static Func<bool> IsVideoLoaded { get; set; } = null!;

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
        PlaySe = PlayThroughAudioManager;
        IsVideoLoaded = static () => EngineObject.FindObjectOfType<AdManager>() is { } ads && ads.IsLoaded();
    }

    // Looked up without the singleton's error line: tests and scenes without a park are ordinary here.
    private static GameManager? Park => EngineObject.FindObjectOfType<GameManager>();

    // Screens shown without a park (tests, other scenes) stay silent instead of failing.
    private static void PlayThroughAudioManager(string key, int channel)
    {
        if (EngineObject.FindObjectOfType<AudioManager>() is not null)
        {
            AudioManager.PlaySe(key, channel);
        }
    }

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
