namespace Engine.Animations;

/// <summary>The kinds of procedural motion a state can drive.</summary>
public enum ProceduralMotion
{
    /// <summary>No motion: the parts rest in their built pose.</summary>
    Idle,

    /// <summary>Parts move up and down by the amplitude (units).</summary>
    Bob,

    /// <summary>Parts swing about their X axis by ±amplitude degrees, neighbours in opposite phase (legs).</summary>
    Walk,

    /// <summary>Parts beat about their Z axis by ±amplitude degrees, neighbours mirrored (wings, fins).</summary>
    Flap,

    /// <summary>Parts turn about their Y axis, frequency turns per second.</summary>
    Spin,

    /// <summary>Parts jump in arcs of amplitude height, frequency hops per second.</summary>
    Hop,
}

/// <summary>
/// A named animation state. <paramref name="Parts"/> are paths of child objects below the animating
/// object ("Body", "Body/WingL"); none means the animating object itself. A state that does not loop
/// holds its pose at <paramref name="Length"/> seconds.
/// </summary>
public sealed record MotionState(
    string Name,
    ProceduralMotion Motion,
    string[] Parts,
    float Amplitude = 1f,
    float Frequency = 1f,
    bool Loop = true,
    float Length = 1f);
