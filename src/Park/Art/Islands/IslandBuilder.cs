using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;
using Park.Art.Layout;

namespace Park.Art.Islands;

/// <summary>
/// Builds one facility's island: its ground, the four grade stages growing from the main building
/// to a landmark, the sparkle effects, the walk targets, the staff path and the staff perches.
/// The front of an island faces -z, towards the overview camera.
/// </summary>
internal static class IslandBuilder
{
    public const string FreeTargets = "free_targets";
    public const string StaffPath = "staff_path";
    public const string LandingSpots = "landing_spots";

    private static readonly Color Rim = Palette.Rgb(238, 220, 170);
    private static readonly Color Cliff = Palette.Rgb(150, 125, 95);
    private static readonly Color PathStone = Palette.Rgb(215, 200, 170);

    /// <summary>Degrees either side of a bridge's gate that stay free of fence.</summary>
    private const float GateGap = 14f;

    /// <summary>How far apart two perches of one structure keep.</summary>
    private const float PerchSpacing = 1f;

    public static GameObject Build(Shapes s, Transform parent, int facility)
    {
        var theme = FacilityThemes.For(facility);
        var r = ParkLayout.IslandRadius(facility);
        var island = Shapes.Group(parent, ParkLayout.IslandName(facility), ParkLayout.IslandPosition(facility));
        // The walkable top stops short of the rim, so a walker never stands over the beach or the sea.
        var ground = island.GameObject.AddComponent<CylinderCollider>();
        ground.Radius = ParkLayout.WalkableRadius(facility);
        ground.Height = 1f;
        ground.Center = new Vector3(0f, -0.5f, 0f);
        island.GameObject.Layer = ParkLayers.Ground;
        IslandEffects.Add(island, r);

        BuildBase(s, Stage(island, 0, r), theme, r);
        BuildHomestead(s, Stage(island, 1, r), theme, r, ParkLayout.GateBearings(facility).ToList());
        BuildAttractions(s, Stage(island, 2, r), theme, r);
        BuildLandmark(s, Stage(island, 3, r), theme, r);
        for (var stage = 0; stage < GradeStages.StageCount; stage++)
        {
            Obstacles.AddToStage(island.Find(GradeStages.StageName(stage))!);
        }

        AddPoints(island, FreeTargets, ParkLayout.FreeTargetsPerIsland, k => ParkLayout.FreeTargetOffset(facility, k), "target_");
        AddPoints(island, StaffPath, ParkLayout.StaffPathPoints, k => ParkLayout.StaffPathOffset(facility, k), "point_");
        AddPerches(island);
        return island.GameObject;
    }

    /// <summary>The free-flying animals' extra perch of an island, in world space: the second top of its main building.</summary>
    public static Vector3 FreePerchPoint(GameObject island)
        => Perches.Tops(MainBuilding(island.Transform), 2, PerchSpacing)[^1];

    private static Transform MainBuilding(Transform island) => island.Find(GradeStages.StageName(0) + "/Main")!;

    // The staff flock's perches are the top of the main building and the crowns of the two first trees,
    // all of the first stage, so they stand whatever the grade.
    private static void AddPerches(Transform island)
    {
        var group = Shapes.Group(island, LandingSpots, Vector3.Zero);
        var points = new List<Vector3> { Perches.Tops(MainBuilding(island), 1, PerchSpacing)[0] };
        foreach (var tree in island.Find(GradeStages.StageName(0))!.Children.Where(c => c.Name == "Tree"))
        {
            points.Add(Perches.Tops(tree, 1, PerchSpacing)[0]);
        }

        for (var k = 0; k < points.Count; k++)
        {
            var perch = Shapes.Group(group, "perch_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector3.Zero);
            perch.Position = points[k];
        }
    }

    private static Transform Stage(Transform island, int stage, float r)
    {
        var t = Shapes.Group(island, GradeStages.StageName(stage), Vector3.Zero);
        IslandEffects.Add(t, r);
        return t;
    }

    private static void AddPoints(Transform island, string group, int count, Func<int, Vector3> offset, string prefix)
    {
        var g = Shapes.Group(island, group, Vector3.Zero);
        for (var k = 0; k < count; k++)
        {
            Shapes.Group(g, prefix + k.ToString(System.Globalization.CultureInfo.InvariantCulture), offset(k));
        }
    }

    private static void BuildBase(Shapes s, Transform stage, FacilityTheme t, float r)
    {
        s.Part(stage, "Top", PrimitiveMesh.Cylinder(r, 0.6f), GroundColor(t.Ground), new Vector3(0f, -0.3f, 0f));
        s.Part(stage, "Beach", PrimitiveMesh.Cylinder(r + 0.5f, 0.4f), Rim, new Vector3(0f, -1.2f, 0f));
        s.Part(stage, "Cliff", PrimitiveMesh.Cylinder(r * 0.97f, 2.6f), Cliff, new Vector3(0f, -1.9f, 0f));
        s.Box(stage, "Path", new Vector3(1.2f, 0.04f, r * 0.7f), PathStone, new Vector3(0f, 0.02f, -r * 0.6f));

        var main = Shapes.Group(stage, "Main", new Vector3(0f, 0f, r * 0.3f));
        var half = Buildings.Build(s, main, t);
        main.GameObject.Layer = ParkLayers.Building;
        var block = main.GameObject.AddComponent<BoxCollider>();
        block.Size = new Vector3(half.X * 2f, 3f, half.Y * 2f);
        block.Center = new Vector3(0f, 1.5f, 0f);

        Decor.Tree(s, stage, t.Greenery, new Vector3(-r * 0.7f, 0f, r * 0.5f));
        Decor.Tree(s, stage, t.Greenery, new Vector3(r * 0.72f, 0f, r * 0.45f), 0.8f);
    }

    private static void BuildHomestead(Shapes s, Transform stage, FacilityTheme t, float r, IReadOnlyList<float> gates)
    {
        // The fence leaves a gap wherever a bridge comes in.
        bool Open(float bearing) => gates.All(g => MathF.Abs(GameMath.DeltaAngle(g, bearing)) > GateGap);
        Decor.Fence(s, stage, r * 0.9f, 125f, 165f, t.Accent, 4, Open);
        Decor.Fence(s, stage, r * 0.9f, 195f, 235f, t.Accent, 4, Open);
        var hut = Shapes.Group(stage, "Annex", new Vector3(-r * 0.66f, 0f, r * 0.3f), new Vector3(0f, 25f, 0f));
        s.Box(hut, "Annex Walls", new Vector3(1.2f, 1f, 1f), t.Wall, new Vector3(0f, 0.5f, 0f));
        s.Spire(hut, "Annex Roof", 0.95f, 0.8f, t.Roof, new Vector3(0f, 1f, 0f));
        Decor.Flowers(s, stage, new Vector3(-0.9f, 0f, -r * 0.8f), t.Accent);
        Decor.Flowers(s, stage, new Vector3(0.9f, 0f, -r * 0.8f), t.Roof);
        Decor.Tree(s, stage, t.Greenery, new Vector3(0f, 0f, r * 0.85f), 0.9f);
    }

    private static void BuildAttractions(Shapes s, Transform stage, FacilityTheme t, float r)
    {
        var spot = Shapes.Group(stage, "Attraction", new Vector3(r * 0.62f, 0f, r * 0.3f), new Vector3(0f, -20f, 0f));
        Attractions.Attraction(s, spot, t);
        Decor.LampPost(s, stage, new Vector3(-1f, 0f, -r * 0.15f));
        Decor.LampPost(s, stage, new Vector3(1f, 0f, -r * 0.15f));
        Decor.Tree(s, stage, t.Greenery, new Vector3(-r * 0.35f, 0f, r * 0.8f), 0.7f);
        Decor.Rock(s, stage, new Vector3(r * 0.3f, 0f, r * 0.9f), 0.5f);
    }

    private static void BuildLandmark(Shapes s, Transform stage, FacilityTheme t, float r)
    {
        var spot = Shapes.Group(stage, "Landmark", new Vector3(-r * 0.55f, 0f, r * 0.6f));
        Attractions.Landmark(s, spot, t);
        Decor.Fountain(s, stage, new Vector3(r * 0.5f, 0f, r * 0.62f), Palette.Rgb(110, 190, 240));
        Decor.Flag(s, stage, new Vector3(-0.8f, 0f, -r * 0.95f), t.Roof);
        Decor.Flag(s, stage, new Vector3(0.8f, 0f, -r * 0.95f), t.Accent);
    }

    private static Color GroundColor(Ground ground) => ground switch
    {
        Ground.Meadow => Palette.Rgb(140, 200, 90),
        Ground.Sand => Palette.Rgb(235, 210, 150),
        Ground.Snow => Palette.Rgb(240, 245, 250),
        Ground.Jungle => Palette.Rgb(70, 140, 70),
        Ground.Paving => Palette.Rgb(200, 190, 175),
        _ => Palette.Rgb(110, 185, 80),
    };
}
