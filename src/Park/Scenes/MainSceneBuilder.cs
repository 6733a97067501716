using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Park.Scenes;

/// <summary>The park scene: a main camera, a light, the HUD canvas and the audio manager.</summary>
public static class MainSceneBuilder
{
    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.IsMainCamera = true;
        camera.Transform.Position = new Vector3(0f, 10f, -10f);
        camera.Transform.LookAt(Vector3.Zero);

        var light = new GameObject("Directional Light").AddComponent<Light>();
        light.Transform.EulerAngles = new Vector3(50f, -30f, 0f);

        UiParts.Canvas();
        AudioParts.AddAudioManager();
    }
}
