using Engine.Core;

namespace Park.Scripts.StandIns;

/// <summary>Stand-in for one landing spot of flying animals.</summary>
public sealed class LandingSpot : Behaviour
{
}

/// <summary>Stand-in for a group of landing spots.</summary>
public sealed class LandingSpotController : Behaviour
{
}
