using Engine.Assets;
using Engine.Audio;

namespace Park.Art.Sounds;

/// <summary>Makes every sound of the bank loadable as the resource "Sounds/" + its name.</summary>
public static class SoundResources
{
    public static void Register(ResourceRegistry resources)
    {
        foreach (var name in SoundBank.Names)
        {
            resources.Register("Sounds/" + name, () => new AudioClip(name, SoundBank.Samples(name)!, SoundSynth.SampleRate));
        }
    }
}
