using System.Numerics;

namespace Park.Art.Layout;

/// <summary>
/// One bridge: from <see cref="Island"/>'s gate at <see cref="IslandBearing"/> to <see cref="Partner"/>'s
/// at <see cref="PartnerBearing"/>, through <see cref="Points"/> (world space, ground height), the
/// ones between its turns.
/// </summary>
public sealed record BridgeRoute(int Island, float IslandBearing, int Partner, float PartnerBearing, IReadOnlyList<Vector3> Points)
{
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
            {
                length += Vector3.Distance(Points[i - 1], Points[i]);
            }

            return length;
        }
    }

    /// <summary>What a builder pays for the bridge: its length, and a little more for each turn.</summary>
    public float Cost => Length + (4f * (Points.Count - 2));
}
