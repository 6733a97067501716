/*
 * Maps integer handles to playing sound aliases on the raylib device. Play loads a clip's sound on
 * first use, keeps it in _sounds, and records a new alias in _playing; the other calls look the
 * handle up there and ignore one that is missing. Tick must run regularly, since it restarts loops
 * and frees aliases that have ended. Dispose releases the aliases, then the sounds, then the
 * device.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop.Audio;

/// <summary>
/// Plays the engine's audio sources on the sound device. Each play is its own alias of the clip's
/// sound, so one-shots overlap; looping plays are restarted when they run out. Without a sound
/// device every call does nothing.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Keyed by reference, so a clip object is converted once and its sound stays loaded until
    /// Dispose; later plays only add aliases.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Paused is tracked here because the device reports a paused sound as not playing; without the
    /// flag Tick would restart or free it.
    /// </summary>
    private readonly Dictionary<int, (Sound Alias, bool Loop, bool Paused)> _playing = new();
    private int _next = 1;

    public RaylibAudioBackend()
    {
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            Log.Warning("No sound device; the game runs silently.");
        }
    }

    public bool IsReady { get; }

    public int Play(AudioClip clip, bool loop, float volume, float pitch, float startSeconds)
    {
        var handle = _next++;
        // A silent play still gets a unique handle. It has no entry in _playing, so later calls
        // with it do nothing.
        if (!IsReady || clip.Samples.Length == 0)
        {
            return handle;
        }

        if (!_sounds.TryGetValue(clip, out var sound))
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", WaveFile.FromSamples(clip.Samples, clip.SampleRate));
            sound = Raylib.LoadSoundFromWave(wave);
            // The sound holds its own copy of the samples, so the wave can go right away.
            Raylib.UnloadWave(wave);
            _sounds[clip] = sound;
        }

        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, volume);
        // The device gets at least 0.01, while a pitch of zero or less is recorded as paused
        // below. A later SetPitch(handle, 1) then sets the real pitch and resumes the alias.
        Raylib.SetSoundPitch(alias, Math.Max(pitch, 0.01f));
        Raylib.PlaySound(alias);
        _playing[handle] = (alias, loop, pitch <= 0f);
        if (pitch <= 0f)
        {
            Raylib.PauseSound(alias);
        }

        return handle;
    }

    public void Stop(int handle)
    {
        if (_playing.Remove(handle, out var p))
        {
            Raylib.StopSound(p.Alias);
            Raylib.UnloadSoundAlias(p.Alias);
        }
    }

    public void Pause(int handle) => Update(handle, paused: true);

    public void Resume(int handle) => Update(handle, paused: false);

    public void SetVolume(int handle, float volume)
    {
        if (_playing.TryGetValue(handle, out var p))
        {
            Raylib.SetSoundVolume(p.Alias, volume);
        }
    }

    public void SetPitch(int handle, float pitch)
    {
        if (!_playing.TryGetValue(handle, out var p))
        {
            return;
        }

        // A pitch of zero holds the sound still.
        if (pitch <= 0f)
        {
            Update(handle, paused: true);
            return;
        }

        Raylib.SetSoundPitch(p.Alias, pitch);
        Update(handle, paused: false);
    }

    /// <summary>Restarts looping sounds that ran out and frees finished ones; once a frame.</summary>
    public void Tick()
    {
        // Walks a snapshot, because Stop removes entries from _playing during the loop.
        foreach (var (handle, p) in _playing.ToArray())
        {
            if (p.Paused || Raylib.IsSoundPlaying(p.Alias))
            {
                continue;
            }

            if (p.Loop)
            {
                Raylib.PlaySound(p.Alias);
            }
            else
            {
                Stop(handle);
            }
        }
    }

    private void Update(int handle, bool paused)
    {
        // Returning when the state already matches keeps repeated calls, such as SetPitch every
        // frame, from reaching the device.
        if (!_playing.TryGetValue(handle, out var p) || p.Paused == paused)
        {
            return;
        }

        if (paused)
        {
            Raylib.PauseSound(p.Alias);
        }
        else
        {
            Raylib.ResumeSound(p.Alias);
        }

        _playing[handle] = p with { Paused = paused };
    }

    public void Dispose()
    {
        if (!IsReady)
        {
            return;
        }

        // Aliases share their sound's sample data, so they are released before the sounds below.
        foreach (var handle in _playing.Keys.ToArray())
        {
            Stop(handle);
        }

        foreach (var sound in _sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        Raylib.CloseAudioDevice();
    }
}
