using Engine.Core;
using Engine.Runtime;

namespace Engine.Audio;

/// <summary>
/// Plays a clip, looping or not, plus any number of overlapping one-shots. Its clock runs on real
/// (unscaled) frame time times the pitch, so a pitch of 0 holds every sound where it is; a clip that
/// does not loop stops at its end. Volume goes through the output mixer group's gain.
/// </summary>
public sealed partial class AudioSource : Behaviour, IHasPitch
{
    private List<AudioVoice> _oneShots = new();
    private AudioVoice? _main;
    private float _volume = 1f;
    private float _pitch = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _main?.Loop = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            SyncBackend();
        }
    }

    /// <summary>Playback speed; 0 or less holds the sound still.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsNaN(value) ? 0f : value;
            SyncBackend();
        }
    }

    public AudioMixerGroup? OutputAudioMixerGroup { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>True while the clip or a one-shot sounds and the source is not paused.</summary>
    public bool IsPlaying => !IsPaused && (_main is not null || _oneShots.Count > 0);

    /// <summary>Seconds into the played clip.</summary>
    public float PlaybackTime => _main?.Time ?? 0f;

    /// <summary>The volume the listener hears: the source's volume times its group's gain.</summary>
    public float EffectiveVolume => _volume * (OutputAudioMixerGroup?.Gain ?? 1f);

    public int OneShotCount => _oneShots.Count;

    /// <summary>A copy starts silent: the original's sounds stay with the original.</summary>
    internal override void ResetAfterClone(GameObject owner)
    {
        base.ResetAfterClone(owner);
        _main = null;
        _oneShots = new List<AudioVoice>();
        IsPaused = false;
    }

    private static IAudioBackend Backend => AudioSystem.Of(Player.Current).Backend;
}
