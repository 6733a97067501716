/*
 * Starts, stops, pauses and times the source's voices: one main voice for the clip and a list of
 * one-shots. StartVoice starts each voice on the backend and keeps the handle that later calls
 * need. Update first moves the voices' clocks, dropping those that have ended, then sends changed
 * volume and pitch to the backend. These clocks, not the backend, decide when a voice is dropped.
 */
using Engine.Runtime;

namespace Engine.Audio;

public sealed partial class AudioSource
{
    /// <summary>Plays <see cref="Clip"/> from its start, replacing what the clip was playing; without a clip it only stops that.</summary>
    public void Play()
    {
        StopVoice(_main);
        _main = null;
        // This also resumes one-shots held by the pause. It must come before StartVoice, which
        // would otherwise pause the new voice at once.
        if (IsPaused)
        {
            UnPause();
        }

        if (Clip is { } clip)
        {
            _main = StartVoice(clip, Loop, 1f);
        }
    }

    /// <summary>Plays a clip once over whatever already sounds.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null)
        {
            _oneShots.Add(StartVoice(clip, false, Math.Max(0f, volumeScale)));
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopVoice(_main);
        _main = null;
        foreach (var voice in _oneShots)
        {
            StopVoice(voice);
        }

        _oneShots.Clear();
        // No voice is left to resume, so the flag is cleared directly instead of through UnPause.
        IsPaused = false;
    }

    public void Pause()
    {
        if (IsPaused)
        {
            return;
        }

        IsPaused = true;
        ForEachVoice(static (backend, v) => backend.Pause(v.Handle));
    }

    public void UnPause()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        ForEachVoice(static (backend, v) => backend.Resume(v.Handle));
    }

    /// <summary>Moves the sounds on by <paramref name="realSeconds"/>; the frame loop calls it with unscaled time.</summary>
    public void Advance(float realSeconds)
    {
        if (IsPaused || _pitch <= 0f || realSeconds <= 0f)
        {
            return;
        }

        // Clocks run in clip time: at pitch 2, a 0.5 s step moves them by 1 s, so a 3 s clip ends
        // after 1.5 s.
        var step = realSeconds * _pitch;
        if (_main is not null && !_main.Advance(step))
        {
            StopVoice(_main);
            _main = null;
        }

        // Runs from the end so that RemoveAt shifts only entries already visited.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!_oneShots[i].Advance(step))
            {
                StopVoice(_oneShots[i]);
                _oneShots.RemoveAt(i);
            }
        }
    }

    protected internal override void Update()
    {
        Advance(Time.UnscaledDeltaTime);
        SyncBackend();
    }

    protected internal override void OnDisable() => Stop();

    private AudioVoice StartVoice(AudioClip clip, bool loop, float volumeScale)
    {
        var volume = EffectiveVolume * volumeScale;
        var voice = new AudioVoice(clip, loop, volumeScale, Backend.Play(clip, loop, volume, _pitch, 0f))
        {
            SentVolume = volume,
            SentPitch = _pitch,
        };
        // A one-shot started while the source is paused is held at once, and UnPause later resumes
        // it with the others.
        if (IsPaused)
        {
            Backend.Pause(voice.Handle);
        }

        return voice;
    }

    private static void StopVoice(AudioVoice? voice)
    {
        if (voice is not null)
        {
            Backend.Stop(voice.Handle);
        }
    }

    /// <summary>Tells the backend of volume and pitch changes, including changes of the mixer.</summary>
    private void SyncBackend()
    {
        ForEachVoice((backend, v) =>
        {
            var volume = EffectiveVolume * v.VolumeScale;
            // SentVolume holds what the backend was last given, starting with StartVoice's value,
            // so an unchanged volume causes no call.
            if (volume != v.SentVolume)
            {
                v.SentVolume = volume;
                backend.SetVolume(v.Handle, volume);
            }

            if (_pitch != v.SentPitch)
            {
                v.SentPitch = _pitch;
                backend.SetPitch(v.Handle, _pitch);
            }
        });
    }

    private void ForEachVoice(Action<IAudioBackend, AudioVoice> action)
    {
        // Returning before Backend is read lets a source with no voices have its volume or pitch
        // set without touching Player.Current.
        if (_main is null && _oneShots.Count == 0)
        {
            return;
        }

        var backend = Backend;
        if (_main is not null)
        {
            action(backend, _main);
        }

        foreach (var voice in _oneShots)
        {
            action(backend, voice);
        }
    }
}
