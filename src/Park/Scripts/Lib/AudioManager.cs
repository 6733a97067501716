using Engine.Assets;
using Engine.Audio;
using Park.Scripts.DataBank;

namespace Park.Scripts.Lib;

/// <summary>
/// Plays the game's music, effects and voices by key from pools of clips loaded beforehand, and
/// sets the mixer's volumes from the player's settings. Game code calls the static operations,
/// which forward to the scene's one instance.
/// </summary>
public sealed partial class AudioManager : SceneSingleton<AudioManager>
{
    /// <summary>Number of effect channels; channels are 0..3.</summary>
    public const int SE_CHANNEL = 4;

    private const string ResourceFolder = "Sounds/";

    /// <summary>What a pool holds.</summary>
    public enum eType
    {
        Bgm = 0,
        Se = 1,
        Voice = 2,
    }

    /// <summary>A loaded sound: its key, resource path and clip (null when the resource is missing or not a clip).</summary>
    public sealed record _Data(string Key, string ResName, AudioClip? Clip)
    {
        /// <summary>Loads the clip at "Sounds/" + <paramref name="resName"/> at once.</summary>
        public static _Data Load(string key, string resName)
        {
            var path = ResourceFolder + resName;
            return new _Data(key, path, Resources.Load<AudioClip>(path));
        }
    }

    // Set by the scene builder.
    internal AudioMixer _audioMixer = null!;
    internal AudioSource _sourceBgm = null!;
    internal AudioSource _sourceSeDefault = null!;
    internal List<AudioSource> _sourceSeArray = new();
    internal AudioSource _sourceVoice = null!;

    private readonly Dictionary<string, _Data> _poolBgm = new(StringComparer.Ordinal);
    private readonly Dictionary<string, _Data> _poolSe = new(StringComparer.Ordinal);
    private readonly Dictionary<string, _Data> _poolVoice = new(StringComparer.Ordinal);

    /// <summary>Decibels of a volume step: 0 is silent, 1 quiet, 2 softer, anything else full.</summary>
    public static float StepToDecibels(float step) => step switch
    {
        0f => -80f,
        1f => -20f,
        2f => -10f,
        _ => 0f,
    };

    public void _LoadBgm(string key, string resName) => _poolBgm[key] = _Data.Load(key, resName);

    public void _LoadSe(string key, string resName) => _poolSe[key] = _Data.Load(key, resName);

    public void _LoadVoice(string key, string resName) => _poolVoice[key] = _Data.Load(key, resName);

    public bool _PlayBgm(string key, bool loop)
    {
        if (!_poolBgm.TryGetValue(key, out var data))
        {
            return false;
        }

        var source = _GetAudioSource(eType.Bgm, 0);
        source.Stop();
        source.Loop = loop;
        source.Clip = data.Clip;
        source.Play();
        return true;
    }

    public bool _StopBgm()
    {
        _GetAudioSource(eType.Bgm, 0).Stop();
        return true;
    }

    public void _Pause() => _GetAudioSource(eType.Bgm, 0).Pause();

    public void _UnPause() => _GetAudioSource(eType.Bgm, 0).UnPause();

    public bool _PlaySe(string key, int channel)
    {
        if (!_poolSe.TryGetValue(key, out var data))
        {
            return false;
        }

        if (channel is >= 0 and < SE_CHANNEL)
        {
            var source = _GetAudioSource(eType.Se, channel);

            // The error flash plays here; it must not restart while it still sounds.
            if (channel == SE_CHANNEL - 1 && source.IsPlaying)
            {
                return false;
            }

            source.Clip = data.Clip;
            source.Play();
            return true;
        }

        _sourceSeDefault.PlayOneShot(data.Clip);
        return true;
    }

    public bool _PlayVoice(string key)
    {
        if (!_poolVoice.TryGetValue(key, out var data))
        {
            return false;
        }

        _GetAudioSource(eType.Voice, 0).PlayOneShot(data.Clip);
        return true;
    }

    public void _ChangeBgmVolume() => _SetBGM(StepToDecibels(DataManager.Instance.GetBgmVol()));

    public void _ChangeSeVolume() => _SetSE(StepToDecibels(DataManager.Instance.GetSeVol()));

    public void _SetBGM(float decibels) => _audioMixer.SetFloat("BGM", decibels);

    public void _SetSE(float decibels)
    {
        _audioMixer.SetFloat("SE", decibels);
        _audioMixer.SetFloat("SE2", decibels);
    }

    public void _SetVOICE(float decibels) => _audioMixer.SetFloat("VOICE", decibels);

    /// <summary>The source for a kind of sound; every numbered effect channel shares the first channel source.</summary>
    public AudioSource _GetAudioSource(eType type, int channel) => type switch
    {
        eType.Voice => _sourceVoice,
        eType.Bgm => _sourceBgm,
        _ when channel == -1 => _sourceSeDefault,
        _ => _sourceSeArray[0],
    };
}
