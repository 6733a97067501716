namespace Park.Scripts.Lib;

// The static face game code uses; a scene without the manager fails loudly here.
public sealed partial class AudioManager
{
    private static AudioManager Current => Instance ?? throw new InvalidOperationException("The scene has no AudioManager.");

    public static void LoadBgm(string key, string resName) => Current._LoadBgm(key, resName);

    public static void LoadSe(string key, string resName) => Current._LoadSe(key, resName);

    public static void LoadVoice(string key, string resName) => Current._LoadVoice(key, resName);

    /// <summary>Starts the music of <paramref name="key"/> from its beginning; false when it was never loaded.</summary>
    public static bool PlayBgm(string key, bool loop) => Current._PlayBgm(key, loop);

    public static bool StopBgm() => Current._StopBgm();

    public static void Pause() => Current._Pause();

    public static void UnPause() => Current._UnPause();

    /// <summary>
    /// Plays an effect: on channels 0..3 it restarts the shared channel source (channel 3 refuses
    /// while that source sounds); any other channel, -1 as a rule, overlaps on the default source.
    /// False when the key was never loaded or channel 3 is busy.
    /// </summary>
    public static bool PlaySe(string key, int channel) => Current._PlaySe(key, channel);

    public static bool PlayVoice(string key) => Current._PlayVoice(key);

    /// <summary>Sets "BGM" from the stored music step.</summary>
    public static void ChangeBgmVolume() => Current._ChangeBgmVolume();

    /// <summary>Sets "SE" and "SE2" from the stored effect step.</summary>
    public static void ChangeSeVolume() => Current._ChangeSeVolume();

    public static void SetBGM(float decibels) => Current._SetBGM(decibels);

    public static void SetSE(float decibels) => Current._SetSE(decibels);

    public static void SetVOICE(float decibels) => Current._SetVOICE(decibels);
}
