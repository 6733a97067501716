namespace Engine.Runtime;

/// <summary>A per-player system advanced once a frame after the routines (tweens, for example).</summary>
public interface IFrameTicker
{
    void Tick(TimeState time);
}
