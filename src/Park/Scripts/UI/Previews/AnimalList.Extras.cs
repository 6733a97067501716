using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Previews;

// Operations for the scene's own bindings: the front view with a silhouette, and all stages turning.
public sealed partial class AnimalList
{
    private const string SilhouetteShader = "Legacy Shaders/Diffuse";

    /// <summary>Turns the model of species <paramref name="type"/> to face the camera, black when the player does not own it.</summary>
    public void ShowDetail(int type)
    {
        var container = GetPlayer(type);
        container.Transform.Rotation = Rotations.FromEuler(0f, 180f, 0f);
        if (!DataManager.Instance.HasAnimal(type))
        {
            ChangeColorOfSceneObject(container, Color.Black);
        }
    }

    /// <summary>Gives every material of every renderer under <paramref name="obj"/> the plain diffuse shader and <paramref name="color"/>.</summary>
    public static void ChangeColorOfSceneObject(GameObject obj, Color color)
    {
        ArgumentNullException.ThrowIfNull(obj);
        foreach (var renderer in obj.GetComponents<Renderer>())
        {
            var materials = renderer.Materials;
            foreach (var material in materials)
            {
                if (material is not null)
                {
                    material.Shader = Shader.Find(SilhouetteShader);
                    material.Color = color;
                }
            }

            renderer.Materials = materials;
        }

        foreach (var child in obj.Transform.Children)
        {
            ChangeColorOfSceneObject(child.GameObject, color);
        }
    }

    /// <summary>Every built stage back at its resting angle.</summary>
    public void ResetAll()
    {
        for (var type = 0; type < _players.Count; type++)
        {
            Reset(type);
        }
    }

    /// <summary>Every built stage turning about its vertical axis, a whole turn each 3 s, endlessly.</summary>
    public void RotateAll()
    {
        KillAll();
        for (var type = 0; type < _players.Count; type++)
        {
            if (_players[type] is { } container && container)
            {
                Reset(type);
                _tweens.Add(container.Transform.LocalAxisRotateBy(Vector3.UnitY, 360f, 3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental));
            }
        }
    }

    /// <summary>Stops the turning started by <see cref="RotateAll"/>.</summary>
    public void KillAll()
    {
        foreach (var tween in _tweens.Take(Config.ANIMAL_MODEL_NAME.Count))
        {
            tween.Kill();
        }

        _tweens.Clear();
    }
}
