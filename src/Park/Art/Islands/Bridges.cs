using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Park.Art.Kit;
using Park.Art.Layout;

namespace Park.Art.Islands;

/// <summary>
/// Bridges join the islands into one walkable park: each island after the first reaches out to the
/// nearest island of a lower facility number. A bridge belongs to the later island's first stage,
/// so it shows, and rises, with that island.
/// </summary>
internal static class Bridges
{
    private static readonly Color Planks = Palette.Rgb(170, 120, 75);
    private static readonly Color Rope = Palette.Rgb(120, 85, 55);

    /// <summary>The island facility <paramref name="facility"/>'s bridge leads to, or -1 for the first.</summary>
    public static int Partner(int facility)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var j = 0; j < facility; j++)
        {
            var d = Vector3.Distance(ParkLayout.IslandPosition(facility), ParkLayout.IslandPosition(j));
            if (d < bestDistance)
            {
                best = j;
                bestDistance = d;
            }
        }

        return best;
    }

    public static void Build(Shapes s, GameObject island, int facility)
    {
        var partner = Partner(facility);
        if (partner < 0)
        {
            return;
        }

        var from = ParkLayout.IslandPosition(facility);
        var to = ParkLayout.IslandPosition(partner);
        var direction = Vector3.Normalize(to - from);
        var start = direction * (ParkLayout.IslandRadius(facility) - 0.6f);
        var end = (to - from) - (direction * (ParkLayout.IslandRadius(partner) - 0.6f));
        var length = Vector3.Distance(start, end);
        var yaw = MathF.Atan2(direction.X, direction.Z) * Rotations.Rad2Deg;
        var stage = island.Transform.Find(GradeStages.StageName(0))!;
        var bridge = Shapes.Group(stage, "Bridge", ((start + end) * 0.5f) + new Vector3(0f, -0.12f, 0f), new Vector3(0f, yaw, 0f));
        var deck = s.Box(bridge, "Deck", new Vector3(1.8f, 0.24f, length), Planks, Vector3.Zero);
        deck.GameObject.Layer = ParkLayers.Ground;
        deck.GameObject.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 0.24f, length);
        for (var side = -1; side <= 1; side += 2)
        {
            s.Box(bridge, "Rail", new Vector3(0.08f, 0.08f, length), Rope, new Vector3(side * 0.85f, 0.6f, 0f));
        }
    }
}
