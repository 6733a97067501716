using Engine.Configuration;
using Engine.Net;
using Engine.Platform;

namespace Engine.Runtime;

/// <summary>What a player is built with; every part can be replaced in tests.</summary>
public sealed class PlayerOptions
{
    public Settings Settings { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IRandomSource Random { get; init; } = new SeededRandom();

    /// <summary>The source for looks only (shakes, sparkles); a fresh time-seeded one when not given.</summary>
    public IRandomSource? CosmeticRandom { get; init; }

    public IHttpTransport? Http { get; init; }

    /// <summary>Tests let exceptions of game code surface; the program logs them and goes on.</summary>
    public bool RethrowExceptions { get; init; }

    /// <summary>Whether the network counts as reachable.</summary>
    public bool NetworkReachable { get; init; } = true;
}
