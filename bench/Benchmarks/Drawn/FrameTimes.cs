using System.Diagnostics;

namespace Benchmarks.Drawn;

/// <summary>Frame times in milliseconds, and what they add up to; a frame may note how much of it was its update.</summary>
public sealed class FrameTimes
{
    private readonly List<double> _ms;
    private readonly List<double> _updateMs;

    /// <summary>Room for <paramref name="frames"/> frames made at once: a run that counts the bytes its frames allocate must not count its own lists growing.</summary>
    public FrameTimes(int frames = 0)
    {
        _ms = new List<double>(frames);
        _updateMs = new List<double>(frames);
    }

    public int Count => _ms.Count;

    public double Mean => _ms.Count == 0 ? 0 : _ms.Average();

    public double Max => _ms.Count == 0 ? 0 : _ms.Max();

    public double P95 => Percentile(0.95);

    /// <summary>How many frames took longer than <paramref name="ms"/>.</summary>
    public int Over(double ms) => _ms.Count(t => t > ms);

    /// <summary>Times one call of <paramref name="frame"/>; <paramref name="updateMs"/>, read after it, says how much of it was update.</summary>
    public void Time(Action frame, Func<double>? updateMs = null)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        _ms.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        _updateMs.Add(updateMs?.Invoke() ?? double.NaN);
    }

    /// <summary>The <paramref name="count"/> slowest frames, by index, with their update's share (NaN when not noted).</summary>
    public IEnumerable<(int Frame, double Ms, double UpdateMs)> Slowest(int count)
        => _ms.Select((ms, i) => (i, ms, _updateMs[i])).OrderByDescending(f => f.ms).Take(count);

    /// <summary>The slowest frames as lines, frame numbers counted from <paramref name="firstFrame"/>.</summary>
    public IEnumerable<string> SlowestLines(int count, int firstFrame)
        => Slowest(count).Select(f => double.IsNaN(f.UpdateMs)
            ? $"  frame {f.Frame + firstFrame}: {f.Ms:F0} ms"
            : $"  frame {f.Frame + firstFrame}: {f.Ms:F0} ms (update {f.UpdateMs:F0}, drawing and end of frame {f.Ms - f.UpdateMs:F0})");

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
