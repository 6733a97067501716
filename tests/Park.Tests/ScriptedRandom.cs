using Engine.Platform;

namespace Park.Tests;

/// <summary>
/// A rules random source a test scripts by range: each integer range [min, max) answers from its own
/// queue of values, in order; a range without a queue, or past its queue, asks a seeded source.
/// </summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private readonly Dictionary<(int Min, int Max), Queue<int>> _answers = new();
    private readonly Dictionary<(int Min, int Max), int> _always = new();
    private readonly SeededRandom _fallback = new(7);

    /// <summary>The integer ranges asked for, in order.</summary>
    public List<(int Min, int Max)> Asked { get; } = new();

    public float Value => _fallback.Value;

    /// <summary>Queues answers for the range [min, max).</summary>
    public ScriptedRandom Then(int min, int max, params int[] values)
    {
        if (!_answers.TryGetValue((min, max), out var queue))
        {
            _answers[(min, max)] = queue = new Queue<int>();
        }

        foreach (var v in values)
        {
            queue.Enqueue(v);
        }

        return this;
    }

    /// <summary>Answers <paramref name="value"/> for the range [min, max) whenever its queue is empty.</summary>
    public ScriptedRandom Always(int min, int max, int value)
    {
        _always[(min, max)] = value;
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        Asked.Add((minInclusive, maxExclusive));
        if (_answers.TryGetValue((minInclusive, maxExclusive), out var queue) && queue.Count > 0)
        {
            return queue.Dequeue();
        }

        return _always.TryGetValue((minInclusive, maxExclusive), out var value) ? value : _fallback.Range(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive) => _fallback.Range(minInclusive, maxInclusive);
}
