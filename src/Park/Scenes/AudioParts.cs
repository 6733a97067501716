using com.norlix.stelvane;
using Engine.Audio;
using Engine.Core;
using Park.Scripts.Lib;

namespace Park.Scenes;

/// <summary>Builds the scene object of the audio manager: its mixer, one source per kind of sound, and the hold of them all during an advert.</summary>
public static class AudioParts
{
    public static AudioManager AddAudioManager()
    {
        var go = new GameObject("AudioManager");
        var mixer = AudioMixer.CreateDefault();
        var manager = go.AddComponent<AudioManager>();
        manager._audioMixer = mixer;
        manager._sourceBgm = Source("Bgm", go, mixer, "BGM");
        manager._sourceSeDefault = Source("SeDefault", go, mixer, "SE");
        for (var i = 0; i < AudioManager.SE_CHANNEL; i++)
        {
            manager._sourceSeArray.Add(Source("SeChannel_" + i, go, mixer, "SE2"));
        }

        manager._sourceVoice = Source("Voice", go, mixer, "VOICE");

        // Every sound holds still while a full-screen advert is in front.
        go.AddComponent<SoundPauseComponents>().CAudiosources =
            [manager._sourceBgm, manager._sourceSeDefault, .. manager._sourceSeArray, manager._sourceVoice];
        return manager;
    }

    private static AudioSource Source(string name, GameObject parent, AudioMixer mixer, string group)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var source = go.AddComponent<AudioSource>();
        source.OutputAudioMixerGroup = mixer.FindMatchingGroups(group)[0];
        return source;
    }
}
