/*
 * Samples a curve into a table of points with the distance travelled up to each, then answers
 * lookups from that table alone. At turns a fraction into a distance, finds the two samples around
 * it and blends them linearly, so equal fractions cover equal lengths however unevenly the points
 * are spaced.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>A smooth curve through points, walked at an even speed by distance.</summary>
internal sealed class CatmullRomPath
{
    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    /// <summary>
    /// Needs at least one point. Four points at 10 samples per segment give 3 * 10 + 1 = 31
    /// samples.
    /// </summary>
    public CatmullRomPath(IReadOnlyList<Vector3> points, int samplesPerSegment)
    {
        samplesPerSegment = Math.Max(samplesPerSegment, 1);
        var segments = Math.Max(points.Count - 1, 0);
        _samples = new Vector3[(segments * samplesPerSegment) + 1];
        _distances = new float[_samples.Length];
        _samples[0] = points[0];
        for (var s = 0; s < segments; s++)
        {
            // The ends are mirrored, so the curve leaves the first point and meets the last one head on.
            var p1 = points[s];
            var p2 = points[s + 1];
            var p0 = s > 0 ? points[s - 1] : p1 + (p1 - p2);
            var p3 = s + 2 < points.Count ? points[s + 2] : p2 + (p2 - p1);
            // Starts at 1 because sample 0 of a segment is the end of the one before.
            for (var k = 1; k <= samplesPerSegment; k++)
            {
                var index = (s * samplesPerSegment) + k;
                _samples[index] = Point(p0, p1, p2, p3, k / (float)samplesPerSegment);
                _distances[index] = _distances[index - 1] + Vector3.Distance(_samples[index - 1], _samples[index]);
            }
        }
    }

    public float Length => _distances[^1];

    public static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        // Gives p1 at t = 0 and p2 at t = 1; p0 and p3 only shape the bend between them.
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }

    /// <summary>The point <paramref name="fraction"/> of the way along (beyond 0..1 for overshooting eases).</summary>
    public Vector3 At(float fraction)
    {
        // A single point, or points that all coincide, leave no distance to divide.
        if (_samples.Length == 1 || Length <= 0f)
        {
            return _samples[^1];
        }

        // Fractions outside 0..1 are clamped, so an overshooting ease rests at the end point.
        var distance = Math.Clamp(fraction, 0f, 1f) * Length;
        var index = Array.BinarySearch(_distances, distance);
        if (index >= 0)
        {
            return _samples[index];
        }

        // A miss returns the complement of the first larger entry: in distances 0, 2, 5, looking
        // for 3 gives upper 2, lower 1 and t = 1/3.
        var upper = Math.Min(~index, _samples.Length - 1);
        var lower = upper - 1;
        var span = _distances[upper] - _distances[lower];
        var t = span > 0f ? (distance - _distances[lower]) / span : 1f;
        return Vector3.Lerp(_samples[lower], _samples[upper], t);
    }
}
