/*
 * Tests AudioManager, whose static methods act on the instance made in the constructor. Effects
 * and music are first loaded under a key and then played by that key; the tests look at the
 * manager's audio sources to see what happened. Effects go either to a default source, where they
 * overlap as one-shots, or to one shared channel source, where channel 3 waits and channels 0 and
 * 1 replace what is playing. Volume steps come from DataManager and reach the mixer through the
 * change calls. Time passes only when the player is stepped.
 */
using Engine.Audio;
using Engine.Runtime;
using Park.Art.Sounds;
using Park.Scenes;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;

namespace Park.Tests.Scripts.Lib;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Player _player = ParkTestPlayer.Create();
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        // The sounds are registered before the effects are loaded, because LoadSe names its clips
        // by resource.
        SoundResources.Register(_player.Resources);
        _audio = AudioParts.AddAudioManager();
        foreach (var name in new[] { "click", "coin", "error" })
        {
            AudioManager.LoadSe(name, name);
        }
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Channels 0, 1 and 3 are all checked on this one source, which is why an effect on one of
    /// them affects the others.
    /// </summary>
    private AudioSource Channel => _audio._sourceSeArray[0];

    private void Seconds(float s)
    {
        // Steps sixty frames for each second, so 0.5 gives 30 steps; a part of a frame is rounded
        // up to a whole one.
        for (var i = 0; i < s * 60f; i++)
        {
            _player.Step(1f / 60f);
        }
    }

    [Fact]
    public void Effects_that_were_never_loaded_or_have_no_resource_play_nothing()
    {
        Assert.False(AudioManager.PlaySe("never_loaded", -1));
        Assert.False(AudioManager.PlaySe("never_loaded", 0));

        AudioManager.LoadSe("ghost", "no_such_sound");
        // The result tells whether the key was loaded, not whether anything sounds: this key is
        // known but has no clip, so the calls return true while both sources stay silent.
        Assert.True(AudioManager.PlaySe("ghost", -1));
        Assert.True(AudioManager.PlaySe("ghost", 0));

        Assert.Equal(0, _audio._sourceSeDefault.OneShotCount);
        Assert.False(Channel.IsPlaying);
    }

    [Fact]
    public void Default_channel_effects_overlap_and_odd_channels_play_there_too()
    {
        Assert.True(AudioManager.PlaySe("click", -1));
        Assert.True(AudioManager.PlaySe("coin", -1));
        Assert.True(AudioManager.PlaySe("coin", AudioManager.SE_CHANNEL));

        // The three effects are counted together, so none cut off another, and SE_CHANNEL led to
        // the default source and not to the channel.
        Assert.Equal(3, _audio._sourceSeDefault.OneShotCount);
        Assert.False(Channel.IsPlaying);
    }

    [Fact]
    public void Channel_three_waits_for_its_effect_while_the_other_channels_cut_it_off()
    {
        Assert.True(AudioManager.PlaySe("error", 3));
        // Refused because error is still playing; the clip must stay as it was.
        Assert.False(AudioManager.PlaySe("click", 3));
        Assert.Equal("error", Channel.Clip!.Name);

        Assert.True(AudioManager.PlaySe("click", 1));
        Assert.Equal("click", Channel.Clip!.Name);
        // Channel 3 also waits for an effect started through channel 1, since both use the same
        // source.
        Assert.False(AudioManager.PlaySe("error", 3));

        // Long enough for the click to end, after which channel 3 accepts effects again.
        Seconds(0.2f);
        Assert.False(Channel.IsPlaying);
        Assert.True(AudioManager.PlaySe("error", 3));
    }

    [Fact]
    public void Loading_a_key_again_replaces_its_clip()
    {
        AudioManager.LoadSe("ok", "click");
        AudioManager.LoadSe("ok", "coin");
        AudioManager.PlaySe("ok", 0);

        Assert.Equal("coin", Channel.Clip!.Name);
    }

    [Fact]
    public void Paused_music_stays_paused_until_resumed_or_started_again_from_its_beginning()
    {
        var music = _audio._sourceBgm;
        // Music has to be loaded under its key first; until then playing it reports false.
        Assert.False(AudioManager.PlayBgm("main", true));
        AudioManager.LoadBgm("main", "main");
        Assert.True(AudioManager.PlayBgm("main", true));
        Seconds(0.5f);

        AudioManager.Pause();
        var pausedAt = music.PlaybackTime;
        Seconds(0.5f);
        Assert.True(music.IsPaused);
        // Half a second of frames went by, but the playback time must not move during a pause.
        Assert.Equal(pausedAt, music.PlaybackTime);

        AudioManager.UnPause();
        Seconds(0.5f);
        Assert.True(music.PlaybackTime > pausedAt);

        AudioManager.Pause();
        // Starting the same music while it is paused both lifts the pause and goes back to time 0,
        // where UnPause would have gone on from the paused place.
        Assert.True(AudioManager.PlayBgm("main", true));
        Assert.False(music.IsPaused);
        Assert.Equal(0f, music.PlaybackTime);
        Assert.True(music.IsPlaying);
        Assert.True(AudioManager.StopBgm());
        Assert.False(music.IsPlaying);
    }

    [Theory]
    [InlineData(0, -80f)]
    [InlineData(1, -20f)]
    [InlineData(2, -10f)]
    [InlineData(3, 0f)]
    public void Volume_steps_set_the_mixer_in_decibels(int step, float decibels)
    {
        // A level of -5 is none of the expected ones, so a value that matches below must have been
        // written by the change calls.
        AudioManager.SetBGM(-5f);
        AudioManager.SetSE(-5f);
        DataManager.Instance.SetBgmVol(step);
        DataManager.Instance.SetSeVol(step);

        AudioManager.ChangeBgmVolume();
        AudioManager.ChangeSeVolume();

        // One effect step drives both SE and SE2; VOICE is left alone at 0 whatever the steps are.
        foreach (var parameter in new[] { "BGM", "SE", "SE2" })
        {
            Assert.True(_audio._audioMixer.GetFloat(parameter, out var value));
            Assert.Equal(decibels, value);
        }

        Assert.True(_audio._audioMixer.GetFloat("VOICE", out var voice));
        Assert.Equal(0f, voice);
    }
}
