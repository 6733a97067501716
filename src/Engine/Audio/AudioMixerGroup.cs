namespace Engine.Audio;

/// <summary>A bus of the mixer; its volume is its exposed parameter's decibels, times its parent's gain.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, string? volumeParameter)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        VolumeParameter = volumeParameter;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    /// <summary>The exposed parameter holding this group's volume in decibels, if any.</summary>
    public string? VolumeParameter { get; }

    /// <summary>Linear gain through this group and its parents.</summary>
    public float Gain
    {
        get
        {
            var own = VolumeParameter is not null && Mixer.GetFloat(VolumeParameter, out var db) ? Decibels.ToGain(db) : 1f;
            return own * (Parent?.Gain ?? 1f);
        }
    }
}
