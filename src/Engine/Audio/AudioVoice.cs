namespace Engine.Audio;

/// <summary>One sounding clip of a source: the played clip or a one-shot, with its own clock and backend handle.</summary>
internal sealed class AudioVoice
{
    public AudioVoice(AudioClip clip, bool loop, float volumeScale, int handle)
    {
        Clip = clip;
        Loop = loop;
        VolumeScale = volumeScale;
        Handle = handle;
    }

    public AudioClip Clip { get; }

    public bool Loop { get; set; }

    public float VolumeScale { get; }

    public int Handle { get; }

    public float Time { get; set; }

    public float SentVolume { get; set; } = float.NaN;

    public float SentPitch { get; set; } = float.NaN;

    /// <summary>Moves the clock on; false once a clip that does not loop has reached its end.</summary>
    public bool Advance(float seconds)
    {
        Time += seconds;
        if (Time < Clip.Length)
        {
            return true;
        }

        if (!Loop || Clip.Length <= 0f)
        {
            return false;
        }

        Time %= Clip.Length;
        return true;
    }
}
