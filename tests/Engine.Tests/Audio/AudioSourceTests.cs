/*
 * Checks how an audio source keeps its own playback clock and what it tells the backend. A
 * recording backend replaces the player's real one before a test makes any source, and logs calls
 * by handle, so tests can compare the exact sequence. Stepping the player advances PlaybackTime by
 * a sixtieth of a second per frame, scaled by pitch but not by the game's time scale. With a
 * one-second clip, 60 frames are one full play.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Runtime;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();
    private readonly RecordingBackend _backend = new();
    private readonly AudioClip _oneSecond = new("click", new float[44100]);

    public AudioSourceTests() => AudioSystem.Of(_player).Backend = _backend;

    public void Dispose() => _player.Dispose();

    private sealed class RecordingBackend : IAudioBackend
    {
        public List<string> Calls { get; } = new();

        public Dictionary<int, float> Volumes { get; } = new();

        /// <summary>
        /// Incremented before use, so the first sound gets handle 1 and the second handle 2; the
        /// expected call strings rely on this.
        /// </summary>
        private int _next;

        public int Play(AudioClip clip, bool loop, float volume, float pitch, float startSeconds)
        {
            Calls.Add($"play {clip.Name}{(loop ? " loop" : string.Empty)}");
            Volumes[++_next] = volume;
            return _next;
        }

        public void Stop(int handle) => Calls.Add($"stop {handle}");

        public void Pause(int handle) => Calls.Add($"pause {handle}");

        public void Resume(int handle) => Calls.Add($"resume {handle}");

        /// <summary>
        /// Kept out of Calls, so volume updates cannot disturb the expected call sequences.
        /// </summary>
        public void SetVolume(int handle, float volume) => Volumes[handle] = volume;

        public void SetPitch(int handle, float pitch) => Calls.Add($"pitch {handle} {pitch}");
    }

    private AudioSource MakeSource(bool loop = false)
    {
        var source = new GameObject("bgm").AddComponent<AudioSource>();
        source.Clip = _oneSecond;
        source.Loop = loop;
        return source;
    }

    [Fact]
    public void A_clip_plays_to_its_end_on_real_time_even_when_the_game_is_paused()
    {
        var source = MakeSource();
        _player.Time.TimeScale = 0f;
        source.Play();
        Assert.True(source.IsPlaying);
        _player.StepFrames(30);
        Assert.Equal(0.5f, source.PlaybackTime, 3);

        // 61 frames in total go one frame past the clip's end, so the result does not hang on
        // rounding at exactly one second.
        _player.StepFrames(31);
        Assert.False(source.IsPlaying);
        Assert.Equal(new[] { "play click", "stop 1" }, _backend.Calls);
    }

    [Fact]
    public void A_looping_clip_wraps_round_and_play_restarts_it()
    {
        var source = MakeSource(loop: true);
        source.Play();
        // 90 frames are 1.5 seconds, which wraps to 0.5 in the one-second clip.
        _player.StepFrames(90);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.PlaybackTime, 3);

        // Playing again stops the old voice first, so the source never has two copies of its main
        // clip sounding.
        source.Play();
        Assert.Equal(0f, source.PlaybackTime);
        Assert.Equal(new[] { "play click loop", "stop 1", "play click loop" }, _backend.Calls);
    }

    [Fact]
    public void One_shots_overlap_and_stop_stops_them_all()
    {
        var source = MakeSource();
        source.PlayOneShot(_oneSecond);
        _player.StepFrames(30);
        source.PlayOneShot(_oneSecond, 0.5f);
        Assert.Equal(2, source.OneShotCount);
        Assert.Equal(0.5f, _backend.Volumes[2]);

        // The first shot is now 61 frames old and gone, while the second is 31 frames old and
        // still sounds, which alone keeps IsPlaying true.
        _player.StepFrames(31);
        Assert.Equal(1, source.OneShotCount);
        Assert.True(source.IsPlaying);

        source.PlayOneShot(null);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShotCount);
    }

    [Fact]
    public void Pause_and_pitch_zero_hold_the_sound_where_it_is()
    {
        var source = MakeSource();
        source.Play();
        _player.StepFrames(12);
        source.Pause();
        Assert.False(source.IsPlaying);
        _player.StepFrames(60);
        Assert.Equal(0.2f, source.PlaybackTime, 3);
        source.UnPause();

        // Pitch 0 also holds the position, but unlike Pause it leaves IsPlaying true.
        source.Pitch = 0f;
        _player.StepFrames(60);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.PlaybackTime, 3);

        source.Pitch = 2f;
        // 12 frames at double pitch add 0.4 seconds to the 0.2 already played. The call list shows
        // that the same voice is kept throughout and that pitch is sent once per change, not once
        // per frame.
        _player.StepFrames(12);
        Assert.Equal(0.6f, source.PlaybackTime, 3);
        Assert.Equal(new[] { "play click", "pause 1", "resume 1", "pitch 1 0", "pitch 1 2" }, _backend.Calls);
    }

    [Fact]
    public void A_source_without_a_clip_plays_nothing_and_disabling_stops_it()
    {
        var silent = MakeSource();
        silent.Clip = null;
        silent.Play();
        Assert.False(silent.IsPlaying);

        var source = MakeSource();
        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mixer_group_sets_what_the_backend_hears()
    {
        var mixer = AudioMixer.CreateDefault();
        var source = MakeSource();
        source.Volume = 0.5f;
        source.OutputAudioMixerGroup = mixer.FindMatchingGroups("BGM")[0];
        mixer.SetFloat("BGM", -20f);
        // The backend hears the source volume times the group gain: 0.5 * 0.1 = 0.05.
        source.Play();
        Assert.Equal(0.05f, _backend.Volumes[1], 4);

        mixer.SetFloat("BGM", -80f);
        // A mixer change reaches a sound that is already playing on the next step.
        _player.Step(TestPlayer.Frame);
        Assert.Equal(0f, _backend.Volumes[1]);
    }
}
