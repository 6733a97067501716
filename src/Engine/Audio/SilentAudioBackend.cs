namespace Engine.Audio;

/// <summary>Plays nothing: the default until a host sets a real backend, and the choice of every test.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int _next;

    public int Play(AudioClip clip, bool loop, float volume, float pitch, float startSeconds) => ++_next;

    public void Stop(int handle)
    {
    }

    public void Pause(int handle)
    {
    }

    public void Resume(int handle)
    {
    }

    public void SetVolume(int handle, float volume)
    {
    }

    public void SetPitch(int handle, float pitch)
    {
    }
}
