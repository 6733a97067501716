/*
 * Holds a player's audio backend, which is a SilentAudioBackend until another one is assigned.
 */
using Engine.Runtime;

namespace Engine.Audio;

/// <summary>One player's audio output.</summary>
public sealed class AudioSystem
{
    public IAudioBackend Backend { get; set; } = new SilentAudioBackend();

    public static AudioSystem Of(Player player) => player.Service(static _ => new AudioSystem());
}
