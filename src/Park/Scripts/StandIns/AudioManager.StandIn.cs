/*
 * Answers the game's sound calls with one debug line each and holds no state, so nothing checks
 * that a key was loaded before it is played, and the volume calls have no level to read or update.
 */
using Engine;

namespace Park;

/// <summary>Stand-in for the audio manager: records the calls as debug lines and plays nothing.</summary>
public static class AudioManager
{
    public static void LoadSe(string key, string resourceName) => Log.Debug("[AudioManager] LoadSe " + key + " " + resourceName);

    public static void LoadBgm(string key, string resourceName) => Log.Debug("[AudioManager] LoadBgm " + key + " " + resourceName);

    public static bool PlayBgm(string key, bool loop)
    {
        Log.Debug("[AudioManager] PlayBgm " + key + " " + loop);
        // Reports success whatever the key, so callers meet no failed playback here.
        return true;
    }

    public static bool PlaySe(string key, int channel)
    {
        Log.Debug("[AudioManager] PlaySe " + key + " " + channel);
        return true;
    }

    public static void ChangeBgmVolume() => Log.Debug("[AudioManager] ChangeBgmVolume");

    public static void ChangeSeVolume() => Log.Debug("[AudioManager] ChangeSeVolume");
}
