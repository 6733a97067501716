namespace Engine.Audio;

/// <summary>A sound: mono samples in -1..1 at a sample rate, or only a length for a sound the host makes itself.</summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    /// <summary>A clip of these samples.</summary>
    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        _samples = samples;
        SampleRate = sampleRate;
        Length = samples.Length / (float)sampleRate;
    }

    /// <summary>A clip with a length and no samples.</summary>
    public AudioClip(string name, float lengthSeconds)
    {
        Name = name;
        _samples = [];
        SampleRate = 44100;
        Length = float.IsFinite(lengthSeconds) ? Math.Max(0f, lengthSeconds) : 0f;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<float> Samples => _samples;

    public override string ToString() => Name;
}
