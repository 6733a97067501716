using System.Diagnostics;

namespace Benchmarks.Drawn;

/// <summary>Frame times in milliseconds, and what they add up to.</summary>
public sealed class FrameTimes
{
    private readonly List<double> _ms = new();

    public int Count => _ms.Count;

    public double Mean => _ms.Count == 0 ? 0 : _ms.Average();

    public double Max => _ms.Count == 0 ? 0 : _ms.Max();

    public double P95 => Percentile(0.95);

    /// <summary>How many frames took longer than <paramref name="ms"/>.</summary>
    public int Over(double ms) => _ms.Count(t => t > ms);

    /// <summary>Times one call of <paramref name="frame"/>.</summary>
    public void Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        _ms.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The <paramref name="count"/> slowest frames, by index.</summary>
    public IEnumerable<(int Frame, double Ms)> Slowest(int count)
        => _ms.Select((ms, i) => (i, ms)).OrderByDescending(f => f.ms).Take(count);

    public double Percentile(double q)
    {
        if (_ms.Count == 0)
        {
            return 0;
        }

        var sorted = _ms.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)];
    }

    public override string ToString() => $"mean {Mean,6:F1} ms  p95 {P95,6:F1} ms  max {Max,6:F1} ms  ({Count} frames)";
}
