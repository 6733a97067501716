using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Runtime;
using Park.Art.Kit;
using Park.Art.Previews;
using Park.Scripts.UI.Previews;

namespace Park.Scenes.Windows;

/// <summary>
/// The off-screen stages the windows' 3D pictures are taken on, far below the park: the species
/// stages, the gacha houses and the gacha window's own stage with its light.
/// Each object keeps the local space its stage's positions are given in.
/// </summary>
public sealed record PreviewStages(AnimalList Animals, HouseList Houses, Transform GachaStage, Light GachaLight)
{
    public static PreviewStages Build()
    {
        ParkLayers.Define();
        if (!Player.Current.Resources.Contains(PreviewResources.CameraPath))
        {
            PreviewResources.Register(Player.Current.Resources);
        }

        var root = new GameObject("PreviewStages").Transform;
        var animals = Stage(root, "AnimalList").AddComponent<AnimalList>();

        // The species stages have a soft light of their own; the gacha light outshines it on the gacha stage.
        var animalLight = Stage(animals.Transform, "AnimalLight").AddComponent<Light>();
        animalLight.Transform.LocalEulerAngles = new Vector3(35f, -30f, 0f);
        animalLight.Color = new Color(1f, 0.97f, 0.92f);
        animalLight.Intensity = 1.25f;
        animalLight.CullingMask = 1 << LayerMask.NameToLayer("UI");

        var houses = Stage(root, "HouseList").AddComponent<HouseList>();
        houses.GameObject.SetActive(false);

        var gacha = Stage(root, "GachaStage");
        var light = Stage(gacha.Transform, "GachaLight").AddComponent<Light>();
        light.Transform.LocalEulerAngles = new Vector3(40f, -20f, 0f);
        light.Color = new Color(1f, 0.97f, 0.9f);
        light.Intensity = 1.7f;
        light.CullingMask = ParkLayers.PreviewMask;
        gacha.SetActive(false);
        return new PreviewStages(animals, houses, gacha.Transform, light);
    }

    private static GameObject Stage(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        return go;
    }
}
