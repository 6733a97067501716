namespace Engine.Audio;

/// <summary>
/// What the desktop host implements to make sounds heard. Each started sound gets a handle; the engine
/// keeps its own clock and tells the backend when to pause, resume, stop or change volume and pitch.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip from <paramref name="startSeconds"/> and gives a handle to it.</summary>
    int Play(AudioClip clip, bool loop, float volume, float pitch, float startSeconds);

    void Stop(int handle);

    void Pause(int handle);

    void Resume(int handle);

    void SetVolume(int handle, float volume);

    /// <summary>A pitch of 0 or less means the sound holds still where it is.</summary>
    void SetPitch(int handle, float pitch);
}
