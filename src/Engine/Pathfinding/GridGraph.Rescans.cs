namespace Engine.Pathfinding;

// A scan makes every walker's path stale in the same frame; searched all at once, the park's walkers
// took a frame of tens of milliseconds. They take turns instead, a few a frame, and walk the path
// they have until their turn comes.
public sealed partial class GridGraph
{
    private int _rescanFrame = -1;
    private int _rescansTaken;

    /// <summary>How many agents may look again in one frame for a path a scan made stale.</summary>
    public int RescansPerFrame { get; set; } = 8;

    /// <summary>Whether an agent whose path a scan made stale may search in frame <paramref name="frame"/>; counts the turn.</summary>
    internal bool TakeRescanTurn(int frame)
    {
        if (frame != _rescanFrame)
        {
            _rescanFrame = frame;
            _rescansTaken = 0;
        }

        return _rescansTaken++ < RescansPerFrame;
    }
}
