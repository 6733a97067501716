using Engine.Runtime;

namespace Engine.Platform;

/// <summary>Random numbers for game rules; injected so tests can seed them.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [minInclusive, maxExclusive); min when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [minInclusive, maxInclusive].</summary>
    float Range(float minInclusive, float maxInclusive);

    /// <summary>A float in [0, 1].</summary>
    float Value { get; }
}

public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    public SeededRandom()
        : this(Environment.TickCount)
    {
    }

    public int Range(int minInclusive, int maxExclusive)
        => maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
        => minInclusive + ((maxInclusive - minInclusive) * Value);

    public float Value => (float)(_random.Next(0, 1 << 24) / (double)((1 << 24) - 1));
}

/// <summary>The running player's rule random source, for game code.</summary>
public static class GameRandom
{
    public static int Range(int minInclusive, int maxExclusive) => Player.Current.Random.Range(minInclusive, maxExclusive);

    public static float Range(float minInclusive, float maxInclusive) => Player.Current.Random.Range(minInclusive, maxInclusive);

    public static float Value => Player.Current.Random.Value;
}
