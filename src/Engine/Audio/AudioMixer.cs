namespace Engine.Audio;

/// <summary>Groups of sources with volumes in decibels, set through named exposed parameters.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    private readonly List<AudioMixerGroup> _groups = new();

    public AudioMixer(string name = "Mixer")
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null, null);
        _groups.Add(Master);
    }

    public string Name { get; }

    public AudioMixerGroup Master { get; }

    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>
    /// The game's mixer: groups "BGM", "SE", "SE2" and "VOICE" under the master, each with an exposed
    /// volume parameter of the same name at 0 dB.
    /// </summary>
    public static AudioMixer CreateDefault()
    {
        var mixer = new AudioMixer();
        foreach (var name in new[] { "BGM", "SE", "SE2", "VOICE" })
        {
            mixer.AddGroup(name, name);
        }

        return mixer;
    }

    /// <summary>Adds a group under <paramref name="parent"/> (the master when null); a volume parameter is exposed at 0 dB.</summary>
    public AudioMixerGroup AddGroup(string name, string? volumeParameter = null, AudioMixerGroup? parent = null)
    {
        var group = new AudioMixerGroup(this, name, parent ?? Master, volumeParameter);
        _groups.Add(group);
        if (volumeParameter is not null)
        {
            _parameters.TryAdd(volumeParameter, 0f);
        }

        return group;
    }

    /// <summary>The groups whose name matches; an empty path gives every group.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string name)
        => _groups.Where(g => name.Length == 0 || g.Name == name).ToArray();

    /// <summary>Sets an exposed parameter; false, and nothing changes, when no such parameter is exposed.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!_parameters.ContainsKey(name) || float.IsNaN(value))
        {
            return false;
        }

        _parameters[name] = value;
        return true;
    }

    public bool GetFloat(string name, out float value) => _parameters.TryGetValue(name, out value);
}
