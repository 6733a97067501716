using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Park.Art.Kit;
using Park.Art.Layout;

namespace Park.Art.Islands;

/// <summary>
/// Bridges join the islands into one walkable park: each island after the first reaches out to the
/// nearest island of a lower facility number, from a gate on the front or side of each, straight or
/// with one turn at a landing (see <see cref="ParkLayout.BridgeOf"/>). A bridge belongs to the later island's first stage, so it
/// shows, and rises, with that island.
/// </summary>
internal static class Bridges
{
    private static readonly Color Planks = Palette.Rgb(170, 120, 75);
    private static readonly Color Rope = Palette.Rgb(120, 85, 55);

    /// <summary>How far the walkable deck reaches past each end of the planks, over the island's rim.</summary>
    private const float DeckOverlap = 1.2f;

    private const float DeckWidth = 1.8f;

    /// <summary>The island facility <paramref name="facility"/>'s bridge leads to, or -1 for the first.</summary>
    public static int Partner(int facility) => ParkLayout.BridgePartner(facility);

    public static void Build(Shapes s, GameObject island, int facility)
    {
        if (ParkLayout.BridgeOf(facility) is not { } route)
        {
            return;
        }

        var centre = ParkLayout.IslandPosition(facility);
        var stage = island.Transform.Find(GradeStages.StageName(0))!;
        var bridge = Shapes.Group(stage, "Bridge", Vector3.Zero);
        var points = route.Points;
        for (var leg = 1; leg < points.Count; leg++)
        {
            // A leg reaches onto the island at a gate, and half a deck's width past a turn, so the walkable parts meet.
            var reachBack = leg == 1 ? DeckOverlap : DeckWidth * 0.5f;
            var reachOn = leg == points.Count - 1 ? DeckOverlap : DeckWidth * 0.5f;
            Leg(s, bridge, points[leg - 1] - centre, points[leg] - centre, reachBack, reachOn);
        }

        for (var turn = 1; turn < points.Count - 1; turn++)
        {
            var landing = s.Box(bridge, "Landing", new Vector3(DeckWidth, 0.26f, DeckWidth), Planks, points[turn] - centre + new Vector3(0f, -0.12f, 0f));
            landing.LocalRotation = Rotations.LookRotation(Vector3.Normalize(points[turn + 1] - points[turn - 1]));
        }
    }

    private static void Leg(Shapes s, Transform bridge, Vector3 start, Vector3 end, float reachBack, float reachOn)
    {
        var direction = Vector3.Normalize(end - start);
        var length = Vector3.Distance(start, end);
        var yaw = MathF.Atan2(direction.X, direction.Z) * Rotations.Rad2Deg;
        var leg = Shapes.Group(bridge, "Leg", ((start + end) * 0.5f) + new Vector3(0f, -0.12f, 0f), new Vector3(0f, yaw, 0f));
        var deck = s.Box(leg, "Deck", new Vector3(DeckWidth, 0.24f, length), Planks, Vector3.Zero);
        deck.GameObject.Layer = ParkLayers.Ground;
        var walkable = deck.GameObject.AddComponent<BoxCollider>();
        walkable.Size = new Vector3(DeckWidth, 0.24f, length + reachBack + reachOn);
        walkable.Center = new Vector3(0f, 0f, (reachOn - reachBack) * 0.5f);
        for (var side = -1; side <= 1; side += 2)
        {
            s.Box(leg, "Rail", new Vector3(0.08f, 0.08f, length), Rope, new Vector3(side * 0.85f, 0.6f, 0f));
        }
    }
}
