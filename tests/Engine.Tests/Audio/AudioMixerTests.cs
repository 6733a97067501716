/*
 * Checks the conversion between decibels and linear gain, and the named volumes of the default
 * mixer.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Gain is 10^(dB / 20), so -20 gives 0.1. From -80 down it is exactly 0, where the formula
    /// would still give 0.0001 at -80.
    /// </summary>
    [Theory]
    [InlineData(-80f, 0f)]
    [InlineData(-100f, 0f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-10f, 0.3162f)]
    [InlineData(0f, 1f)]
    [InlineData(6f, 1.9953f)]
    public void Decibels_map_to_linear_gain(float decibels, float gain)
        => Assert.Equal(gain, Decibels.ToGain(decibels), 4);

    [Fact]
    public void The_default_mixer_exposes_the_four_volumes_and_refuses_unknown_names()
    {
        var mixer = AudioMixer.CreateDefault();
        foreach (var name in new[] { "BGM", "SE", "SE2", "VOICE" })
        {
            Assert.True(mixer.GetFloat(name, out var db));
            Assert.Equal(0f, db);
            Assert.True(mixer.SetFloat(name, -10f));
            Assert.Equal(0.3162f, mixer.FindMatchingGroups(name)[0].Gain, 4);
        }

        Assert.False(mixer.SetFloat("Music", -10f));
        Assert.False(mixer.GetFloat("Music", out _));
        // Silence maps back to the -80 floor instead of the logarithm's negative infinity.
        Assert.Equal(-80f, Decibels.FromGain(0f));
    }
}
