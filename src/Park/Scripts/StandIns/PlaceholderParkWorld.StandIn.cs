using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Park;

/// <summary>
/// Stand-in for the procedural park: 23 bare island objects with their four grade stages and a
/// presentation camera each, laid out on a grid, so the park controller has its objects to show.
/// </summary>
public static class PlaceholderParkWorld
{
    public sealed record Built(List<GameObject> Islands, List<GameObject> UnlockCameras, List<Vector3> IslandEffects);

    public static Built Build(Transform parent)
    {
        var islands = new List<GameObject>();
        var cameras = new List<GameObject>();
        var effects = new List<Vector3>();
        for (var no = 0; no < Config.FACILITY_SIZE; no++)
        {
            var place = new Vector3(-60f + (no % 6 * 24f), 0f, -60f + (no / 6 * 24f));
            var island = new GameObject(GameManager.IslandName(no));
            island.Transform.SetParent(parent, false);
            island.Transform.LocalPosition = place;
            for (var stage = 0; stage <= 3; stage++)
            {
                new GameObject("grade_" + stage).Transform.SetParent(island.Transform, false);
            }

            island.SetActive(false);
            islands.Add(island);

            var camera = new GameObject("UnlockCamera_" + no.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
            camera.Transform.SetParent(parent, false);
            camera.Transform.Position = place + new Vector3(0f, 18f, -24f);
            camera.Transform.LookAt(place);
            camera.AddComponent<VirtualCamera>().Priority = 20;
            camera.SetActive(false);
            cameras.Add(camera);
            effects.Add(place + new Vector3(0f, 4f, 0f));
        }

        return new Built(islands, cameras, effects);
    }
}
