using Engine.Core;

namespace Engine.Pathfinding;

/// <summary>
/// Keeps the path agent on its object heading for <see cref="Target"/> each frame while enabled;
/// without a target the agent keeps its last destination.
/// </summary>
public sealed class DestinationSetter : Behaviour
{
    public Transform? Target { get; set; }
}
