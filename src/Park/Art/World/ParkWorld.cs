/*
 * Builds the whole park scene graph in code and hands back the objects that other code has to
 * steer. The build first defines layers and sets the atmosphere, then makes sea, sun, islands,
 * perches, cameras and grid under one root. Later steps read what earlier ones made: perch points
 * are taken from built islands, and target groups are looked up in them by name. Much is created
 * inactive and waits for its holder in the returned ParkWorldObjects to show it. MainSceneBuilder
 * calls this before it attaches the scripts.
 */
using System.Numerics;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Rendering;
using Engine.Runtime;
using Engine.VirtualCameras;
using Park.Art.Islands;
using Park.Art.Kit;
using Park.Art.Layout;

namespace Park.Art.World;

/// <summary>
/// Builds the park of the main scene in the current scene: sea, sky, sun, fog, the 23 islands with
/// their grade stages, bridges, walk targets and perches, the presentation and ship cameras, the
/// fish-school anchors and the walkable grid. Islands start hidden; the park controller shows the
/// owned ones with their grade stages.
/// </summary>
public static class ParkWorld
{
    private static readonly Color Sea = Palette.Rgb(64, 156, 214);
    private static readonly Color FeverSea = Palette.Rgb(250, 190, 70);
    private static readonly Color RockGrey = Palette.Rgb(150, 146, 138);
    private static readonly Color RockDark = Palette.Rgb(118, 114, 108);

    /// <summary>
    /// Not repeatable within a scene without side effects: each call creates another complete
    /// "Park" tree and makes its own grid the active graph. A current player is needed, since its
    /// render settings are changed.
    /// </summary>
    public static ParkWorldObjects Build()
    {
        // Comes first because the water, the sun and the grid below take their layers and masks by
        // name or from ParkLayers.
        ParkLayers.Define();
        var s = new Shapes(new Palette());
        var root = new GameObject("Park").Transform;
        ApplyAtmosphere(RenderSettingsState.Of(Player.Current));

        var water = s.Part(root, "Water", PrimitiveMesh.Plane(600f, 600f), Sea, new Vector3(0f, ParkLayout.WaterLevel, 0f)).GameObject;
        water.Layer = LayerMask.NameToLayer("Water");
        // Lies in exactly the same plane as the normal water, so with both active neither is
        // reliably in front of the other.
        var fever = s.Part(root, "WaterFever", PrimitiveMesh.Plane(600f, 600f), FeverSea, new Vector3(0f, ParkLayout.WaterLevel, 0f)).GameObject;
        fever.Layer = water.Layer;
        fever.SetActive(false);
        BuildSeaRock(s, Shapes.Group(root, "SeaRock", ParkLayout.SeaRockPosition));

        var sun = Shapes.Group(root, "Directional Light", new Vector3(0f, 60f, 0f), new Vector3(50f, -30f, 0f)).GameObject.AddComponent<Light>();
        sun.Color = new Color(1f, 0.96f, 0.88f);
        sun.Intensity = 1.1f;
        // The inverted mask lights every layer except the preview ones, so this sun adds nothing
        // to objects on those.
        sun.CullingMask = ~ParkLayers.PreviewMask;

        var islandsRoot = Shapes.Group(root, "Islands", Vector3.Zero);
        var islands = new GameObject[ParkLayout.IslandCount];
        for (var n = 0; n < islands.Length; n++)
        {
            islands[n] = IslandBuilder.Build(s, islandsRoot, n);
            Bridges.Build(s, islands[n], n);
            // Hiding comes after the bridges are added to the island. From here on the island is
            // inactive, and the later perch and child lookups work on it in that state.
            islands[n].SetActive(false);
        }

        var (freeSpots, islandPerches) = BuildFreeLandingSpots(root, islands);
        var cameras = Shapes.Group(root, "Cameras", Vector3.Zero);
        // ToArray matters here: Select is lazy, and without it each enumeration of the list would
        // create a new set of cameras. The two-digit format names island 7 "UnlockCamera_07".
        var unlock = Enumerable.Range(0, ParkLayout.IslandCount)
            .Select(n => PresentationCamera(cameras, "UnlockCamera_" + n.ToString("00", System.Globalization.CultureInfo.InvariantCulture), ParkLayout.UnlockCamera(n)))
            .ToArray();
        // Made into an array for the same reason as the unlock cameras, so the five anchors are
        // created once. The index k picks both the name and the position.
        var schools = Enumerable.Range(0, 5)
            .Select(k => Shapes.Group(root, "FishSchool_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), ParkLayout.FishSchoolPosition(k)).GameObject)
            .ToArray();

        var graph = new GridGraph
        {
            Center = new Vector3(-3f, ParkLayout.GroundHeight, 18f), Width = 300, Depth = 280, NodeSize = 0.5f,
            GroundMask = ParkLayers.GroundMask, ObstacleMask = ParkLayers.BuildingMask, Clearance = ParkLayout.WalkerClearance,
        };
        // Only registers the grid; no scan runs in this method, and every island is still hidden
        // at this point.
        Navigation.ActiveGraph = graph;

        // The initialiser also creates objects: the main, tap and fever cameras and the animal box
        // come into being here. The three Find calls depend on each island having a child under
        // the IslandBuilder name, and a missing one throws on the member access that follows.
        return new ParkWorldObjects
        {
            Root = root.GameObject,
            Water = water,
            WaterFever = fever,
            Sun = sun,
            MainCamera = MainCamera(cameras),
            TapCamera = ShipCamera(cameras, "TapCamera", ParkLayout.TapCamera, ParkLayout.TapCameraPriority),
            FeverCamera = ShipCamera(cameras, "FeverCamera", ParkLayout.FeverCamera, ParkLayout.FeverCameraPriority),
            Islands = islands,
            UnlockCameras = unlock,
            IslandEffects = Enumerable.Range(0, ParkLayout.IslandCount).Select(ParkLayout.IslandEffectPosition).ToArray(),
            FreeTargetGroups = islands.Select(i => i.Transform.Find(IslandBuilder.FreeTargets)!.GameObject).ToArray(),
            StaffPaths = islands.Select(i => i.Transform.Find(IslandBuilder.StaffPath)!.GameObject).ToArray(),
            StaffLandingSpots = islands.Select(i => i.Transform.Find(IslandBuilder.LandingSpots)!.GameObject).ToArray(),
            FreeLandingSpots = freeSpots,
            IslandFreePerches = islandPerches,
            FishSchools = schools,
            AnimalBox = Shapes.Group(root, "AnimalBox", Vector3.Zero).GameObject,
            Graph = graph,
        };
    }

    /// <summary>Sky-coloured fog so the far islands fade out, and a soft ambient light.</summary>
    public static void ApplyAtmosphere(RenderSettingsState settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.Fog = true;
        // Fog has the same colour as the camera backgrounds and ends at 260, well inside their far
        // plane of 400. Geometry has therefore faded into the sky before it is clipped; a fog end
        // beyond 400 would make it vanish visibly.
        settings.FogColor = ParkLayout.SkyColor;
        settings.FogStart = 90f;
        settings.FogEnd = 260f;
        settings.AmbientLight = new Color(0.55f, 0.58f, 0.65f);
    }

    /// <summary>
    /// Puts two kinds of perch under one group: fixed ones, active from the start, and one hidden
    /// perch per island. Both must stay direct children, because LandingParts.Attach gives the
    /// landing component to the group's children and MainSceneBuilder then reads it from the island
    /// perches.
    /// </summary>
    private static (GameObject Group, GameObject[] IslandPerches) BuildFreeLandingSpots(Transform root, GameObject[] islands)
    {
        var group = Shapes.Group(root, "FreeLandingSpots", Vector3.Zero);
        for (var k = 0; k < ParkLayout.FreeLandingSpotPositions.Count; k++)
        {
            Shapes.Group(group, "perch_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), ParkLayout.FreeLandingSpotPositions[k]);
        }

        var perches = new GameObject[ParkLayout.IslandCount];
        for (var n = 0; n < perches.Length; n++)
        {
            perches[n] = Shapes.Group(group, "perch_" + ParkLayout.IslandName(n), IslandBuilder.FreePerchPoint(islands[n])).GameObject;
            perches[n].SetActive(false);
        }

        return (group.GameObject, perches);
    }

    /// <summary>
    /// MainSceneBuilder copies this pose and field of view to its virtual camera, so the values set
    /// here also decide where the driven view starts.
    /// </summary>
    private static Camera MainCamera(Transform parent)
    {
        var t = Shapes.Group(parent, "Main Camera", ParkLayout.OverviewStart.Position, ParkLayout.OverviewStart.Euler);
        var camera = t.GameObject.AddComponent<Camera>();
        camera.IsMainCamera = true;
        camera.FieldOfView = ParkLayout.OverviewFieldOfView;
        camera.BackgroundColor = ParkLayout.SkyColor;
        camera.FarClipPlane = 400f;
        return camera;
    }

    // A camera drawn over the main one while its object is shown.
    private static GameObject PresentationCamera(Transform parent, string name, CameraPose pose)
    {
        var t = Shapes.Group(parent, name, pose.Position, pose.Euler);
        // Switched off before the camera component is added, so that the component never sits on
        // an active object during the build.
        t.GameObject.SetActive(false);
        var camera = t.GameObject.AddComponent<Camera>();
        camera.Depth = 1f;
        camera.FieldOfView = ParkLayout.OverviewFieldOfView;
        camera.BackgroundColor = ParkLayout.SkyColor;
        camera.FarClipPlane = 400f;
        return t.GameObject;
    }

    // A virtual camera that takes the view from the overview while its object is shown, so what the
    // main camera projects (the combo count, the animals' overlays) stays where it is seen.
    private static GameObject ShipCamera(Transform parent, string name, CameraPose pose, int priority)
    {
        var t = Shapes.Group(parent, name, pose.Position, pose.Euler);
        t.GameObject.SetActive(false);
        var camera = t.GameObject.AddComponent<VirtualCamera>();
        // Same lens as the overview, so a change to this view alters only the pose. Clip plane and
        // background are not set here; they stay with the main camera.
        camera.FieldOfView = ParkLayout.OverviewFieldOfView;
        camera.Priority = priority;
        return t.GameObject;
    }

    // A stack of weathered boulders in the sea, its top stone the perch birds land on, with a ring of surf.
    private static void BuildSeaRock(Shapes s, Transform rock)
    {
        s.Part(rock, "Surf", PrimitiveMesh.Cylinder(3.1f, 0.08f), Palette.Rgb(232, 244, 250), new Vector3(0f, 0.02f, 0f), default, new Vector3(1.1f, 1f, 0.9f));
        s.Ball(rock, "Rock", 2.1f, RockGrey, new Vector3(0f, 0.9f, 0f), new Vector3(1.15f, 1.25f, 1f));
        s.Ball(rock, "Rock Side", 1.3f, RockDark, new Vector3(1.9f, 0.2f, -0.7f), new Vector3(1.1f, 0.8f, 1f));
        s.Ball(rock, "Rock Side", 1f, RockGrey, new Vector3(-1.9f, 0.1f, 0.9f), new Vector3(1.2f, 0.75f, 1f));
        // The offset is relative to the rock's group. No perch object is made here, so changing
        // this stone's height moves no landing point with it.
        s.Ball(rock, "Rock Top", 1.05f, RockDark, new Vector3(0.3f, 3.3f, 0.1f), new Vector3(1.1f, 0.85f, 1f));
        s.Ball(rock, "Moss", 0.7f, Palette.Rgb(120, 170, 90), new Vector3(-0.6f, 3.3f, -0.3f), new Vector3(1.3f, 0.45f, 1.1f));
    }
}
