using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Animals;
using Park.Scripts.DataBank;

namespace Park.Scripts.DevTools;

/// <summary>
/// A stage for the photographing tool: every species' model, hidden, in front of the park camera;
/// the tool shows and photographs them one by one, and the stage goes when the last picture is written.
/// </summary>
public static class AnimalPhotoStage
{
    private const float Distance = 12f;

    public static Sample Open()
    {
        var stage = new GameObject("AnimalPhotoStage");
        if (Camera.Main is { } camera)
        {
            stage.Transform.Position = camera.Transform.Position + (camera.Transform.Forward * Distance);
            // Turned to face the camera.
            stage.Transform.Rotation = camera.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }

        // The bare models: the park's walking templates would set off along the paths.
        for (var species = 0; species < Config.ANIMAL_MODEL_NAME.Count; species++)
        {
            var model = AnimalModels.Build(species);
            model.Name = Config.ANIMAL_MODEL_NAME[species];
            model.Transform.SetParent(stage.Transform, false);
            model.SetActive(false);
        }

        var sample = stage.AddComponent<Sample>();
        sample._target = stage;
        sample.Finished = () => EngineObject.Destroy(stage);
        return sample;
    }
}
