using Engine;

namespace Park;

/// <summary>
/// Where the HUD and the windows meet the park controller and the audio: the open-window stack, the
/// camera-move flag, effect sounds and the rewarded-video check. The main scene points them at
/// <c>GameManager</c>, <c>AudioManager</c> and <c>AdManager</c>; until it does, the stack and flag
/// live with the running player and sounds and videos are absent.
/// </summary>
public static class ParkLinks
{
    /// <summary>The open-window stack; the last element is the top window.</summary>
    public static Func<List<GameObject>> Modals { get; set; } = static () => Fallback.Modals;

    /// <summary>Reads the camera-move flag: true while the park camera may pan and zoom.</summary>
    public static Func<bool> GetCameraMove { get; set; } = static () => Fallback.CameraMove;

    /// <summary>Writes the camera-move flag.</summary>
    public static Action<bool> SetCameraMove { get; set; } = static value => Fallback.CameraMove = value;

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
        Modals = static () => Fallback.Modals;
        GetCameraMove = static () => Fallback.CameraMove;
        SetCameraMove = static value => Fallback.CameraMove = value;
        PlaySe = static (_, _) => { };
        IsVideoLoaded = static () => false;
    }

    private static FallbackState Fallback => Player.Current.Service(_ => new FallbackState());

    private sealed class FallbackState
    {
        public List<GameObject> Modals { get; } = new();

        public bool CameraMove { get; set; } = true;
    }
}
