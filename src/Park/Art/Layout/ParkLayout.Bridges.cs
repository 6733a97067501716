using System.Numerics;
using Engine.Core;

namespace Park.Art.Layout;

// Where the bridges run. An island's back holds its buildings, so a bridge leaves from a gate on the
// front or a side of each island, straight out over the water; where the two islands' gates do not
// face each other the bridge turns once, at a landing in the water.
public static partial class ParkLayout
{
    /// <summary>The arcs gates may lie in, as bearings: 0 is the island's back (+z), 90 its right (+x), 180 its front.</summary>
    private static readonly (float From, float To)[] GateArcs = [(108f, 160f), (200f, 252f)];

    /// <summary>How far apart, in degrees, two gates of one island keep.</summary>
    private const float GateSpacing = 25f;

    /// <summary>How squarely a leg must leave or reach a rim: the cosine of its largest angle to the rim's normal.</summary>
    private const float SquareEnough = 0.8f;

    /// <summary>How far the water a bridge crosses keeps from islands, the sea rock and the ship.</summary>
    private const float WaterMargin = 1.4f;

    /// <summary>How far out of a gate a bridge may turn when it turns twice.</summary>
    private static readonly float[] LandingReaches = [2.5f, 5f, 8f];

    private static readonly Lazy<int[]> PartnerTable = new(ComputePartners);
    private static readonly Lazy<BridgeRoute?[]> RouteTable = new(ComputeRoutes);

    /// <summary>The island facility <paramref name="facility"/>'s bridge leads to: the nearest of a lower number; -1 for the first.</summary>
    public static int BridgePartner(int facility) => PartnerTable.Value[facility];

    /// <summary>The way of facility <paramref name="facility"/>'s bridge, from its own gate to its partner's; null for the first island.</summary>
    public static BridgeRoute? BridgeOf(int facility) => RouteTable.Value[facility];

    /// <summary>The bearings of an island's gates: its own bridge's and those of later islands that lead to it.</summary>
    public static IEnumerable<float> GateBearings(int island)
    {
        foreach (var route in RouteTable.Value)
        {
            if (route?.Island == island)
            {
                yield return route.IslandBearing;
            }
            else if (route?.Partner == island)
            {
                yield return route.PartnerBearing;
            }
        }
    }

    /// <summary>Where a gate of <paramref name="bearing"/> meets island <paramref name="island"/>'s rim, in world space at ground height.</summary>
    public static Vector3 GatePoint(int island, float bearing) => IslandPosition(island) + (Bearing(bearing) * (IslandRadius(island) - 0.6f));

    private static Vector3 Bearing(float degrees)
    {
        var b = degrees * Rotations.Deg2Rad;
        return new Vector3(MathF.Sin(b), 0f, MathF.Cos(b));
    }

    private static int[] ComputePartners()
    {
        var partners = new int[IslandCount];
        for (var n = 0; n < IslandCount; n++)
        {
            partners[n] = -1;
            var best = float.MaxValue;
            for (var j = 0; j < n; j++)
            {
                var d = Vector3.Distance(IslandPosition(n), IslandPosition(j));
                if (d < best)
                {
                    (best, partners[n]) = (d, j);
                }
            }
        }

        return partners;
    }

    // Bridges are laid in facility order; each takes the shortest way its free gates allow.
    private static BridgeRoute?[] ComputeRoutes()
    {
        var routes = new BridgeRoute?[IslandCount];
        var used = Enumerable.Range(0, IslandCount).Select(_ => new List<float>()).ToArray();
        for (var n = 1; n < IslandCount; n++)
        {
            var partner = BridgePartner(n);
            BridgeRoute? best = null;
            foreach (var a in FreeGates(used[n]))
            {
                foreach (var b in FreeGates(used[partner]))
                {
                    if (Route(n, a, partner, b) is { } route && Clear(route, routes) && (best is null || route.Cost < best.Cost))
                    {
                        best = route;
                    }
                }
            }

            routes[n] = best ?? throw new InvalidOperationException($"No bridge fits between islands {n} and {partner}.");
            used[n].Add(best.IslandBearing);
            used[partner].Add(best.PartnerBearing);
        }

        return routes;
    }

    private static IEnumerable<float> FreeGates(List<float> used)
    {
        foreach (var (from, to) in GateArcs)
        {
            for (var bearing = from; bearing <= to + 0.01f; bearing += 5f)
            {
                if (used.TrueForAll(u => MathF.Abs(GameMath.DeltaAngle(u, bearing)) >= GateSpacing))
                {
                    yield return bearing;
                }
            }
        }
    }

    /// <summary>
    /// The shortest bridge between two gates over open water: straight when both gates face along it,
    /// else with a turn where the gates' outward lines meet, else with a turn a little way out of each gate.
    /// </summary>
    private static BridgeRoute? Route(int island, float bearing, int partner, float partnerBearing)
    {
        var from = GatePoint(island, bearing);
        var to = GatePoint(partner, partnerBearing);
        var outFrom = Bearing(bearing);
        var outTo = Bearing(partnerBearing);
        var straight = Vector3.Normalize(to - from);
        BridgeRoute? best = null;
        void Consider(Vector3[] points)
        {
            var route = new BridgeRoute(island, bearing, partner, partnerBearing, points);
            if ((best is null || route.Cost < best.Cost) && OverOpenWater(points, island, partner) && Square(points))
            {
                best = route;
            }
        }

        if (Vector3.Dot(straight, outFrom) >= SquareEnough && Vector3.Dot(-straight, outTo) >= SquareEnough)
        {
            Consider([from, to]);
        }

        if (Meet(from, outFrom, to, outTo) is { } turn)
        {
            Consider([from, turn, to]);
        }

        foreach (var outA in LandingReaches)
        {
            foreach (var outB in LandingReaches)
            {
                Consider([from, from + (outFrom * outA), to + (outTo * outB), to]);
            }
        }

        return best;
    }

    // A turn of at most 135 degrees: sharper ones would fold the bridge back along itself.
    private static bool Square(Vector3[] points)
    {
        for (var i = 1; i < points.Length - 1; i++)
        {
            if (Vector3.Dot(Vector3.Normalize(points[i] - points[i - 1]), Vector3.Normalize(points[i + 1] - points[i])) < -0.7f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where the outward lines of two gates cross, when both reach it going outwards by a landing's length or more.</summary>
    private static Vector3? Meet(Vector3 a, Vector3 da, Vector3 b, Vector3 db)
    {
        var cross = (da.X * db.Z) - (da.Z * db.X);
        if (MathF.Abs(cross) < 0.2f)
        {
            return null;
        }

        var d = b - a;
        var ta = ((d.X * db.Z) - (d.Z * db.X)) / cross;
        var tb = ((d.X * da.Z) - (d.Z * da.X)) / cross;
        return ta >= 2f && tb >= 2f ? a + (da * ta) : null;
    }

    private static bool OverOpenWater(Vector3[] points, int island, int partner)
    {
        for (var leg = 0; leg < points.Length - 1; leg++)
        {
            var (a, b) = (points[leg], points[leg + 1]);
            for (var k = 0; k < IslandCount; k++)
            {
                // A leg leaving an island's gate squarely cannot cross that island; only the far leg could.
                var touches = (k == island && leg == 0) || (k == partner && leg == points.Length - 2);
                if (!touches && DistanceToSegment(IslandPosition(k), a, b) < IslandRadius(k) + WaterMargin)
                {
                    return false;
                }
            }

            if (DistanceToSegment(SeaRockPosition, a, b) < 3f + WaterMargin || DistanceToSegment(ShipPosition, a, b) < 4f + WaterMargin)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a new bridge keeps a deck's width from the bridges already laid, but for those of the same islands near them.</summary>
    private static bool Clear(BridgeRoute route, BridgeRoute?[] laid)
    {
        foreach (var other in laid)
        {
            if (other is null || other.Island == route.Island || other.Island == route.Partner || other.Partner == route.Island || other.Partner == route.Partner)
            {
                continue;
            }

            for (var i = 1; i < route.Points.Count; i++)
            {
                for (var j = 1; j < other.Points.Count; j++)
                {
                    if (SegmentDistance(route.Points[i - 1], route.Points[i], other.Points[j - 1], other.Points[j]) < 3f)
                    {
                        return false;
                    }
                }
            }
        }

        return true;
    }

    // Two segments in the ground plane: apart by the least of their ends' distances to the other, unless they cross.
    private static float SegmentDistance(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        static float Side(Vector3 p, Vector3 q, Vector3 r) => ((q.X - p.X) * (r.Z - p.Z)) - ((q.Z - p.Z) * (r.X - p.X));
        if (Side(a, b, c) * Side(a, b, d) < 0f && Side(c, d, a) * Side(c, d, b) < 0f)
        {
            return 0f;
        }

        return MathF.Min(MathF.Min(DistanceToSegment(a, c, d), DistanceToSegment(b, c, d)), MathF.Min(DistanceToSegment(c, a, b), DistanceToSegment(d, a, b)));
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = new Vector2(b.X - a.X, b.Z - a.Z);
        var ap = new Vector2(p.X - a.X, p.Z - a.Z);
        var t = ab.LengthSquared() > 1e-6f ? Math.Clamp(Vector2.Dot(ap, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(ap, ab * t);
    }
}
