using System.Collections;
using Engine.Core;
using Engine.Particles;
using Engine.Rendering;
using Engine.Scheduling;
using Engine.Tweening;
using Park.Scripts.Lib;

namespace Park.Scripts.ParkController;

// The flash, the rise and the sparkles of the island sequences.
public sealed partial class GameManager
{
    private const string GlowName = "StarGlowRainbow";
    private const string BurstName = "StarExplosionRainbow";

    // Far above full intensity, so the flash starts as a glare of yellow that settles to white.
    private static readonly Color FlashColor = new(255f, 255f, 0f, 1f);

    // Red and green stay above full for the whole second, so blue alone sets the hue. Easing in keeps
    // it low while the island rises into view, so the flash reads yellow rather than washing out
    // to white within a quarter of a second as the default out-easing does.
    private const Ease FlashEase = Ease.InQuad;

    private readonly Dictionary<Renderer, Material?> _flashOriginals = new();

    /// <summary>Flashes the object and everything below it, leaving out "Cube" parts; optionally with its sparkles.</summary>
    public void SpownObjectLight(GameObject obj, bool buildingEffect)
    {
        if (buildingEffect)
        {
            BuildingEffect(obj, 1f);
        }

        if (obj.Name.StartsWith("Cube", StringComparison.Ordinal))
        {
            return;
        }

        foreach (var renderer in obj.GetComponents<MeshRenderer>())
        {
            // A flash over a running flash must still end on the renderer's own material, not on the first flash.
            if (!_flashOriginals.TryGetValue(renderer, out var original))
            {
                original = renderer.SharedMaterial;
                _flashOriginals[renderer] = original;
            }

            var flash = new Material(original?.Shader ?? Shader.Standard, FlashColor);
            renderer.SharedMaterial = flash;
            flash.ColorTo(Color.White, 1f).SetEase(FlashEase).OnComplete(() =>
            {
                if (renderer.SharedMaterial == flash)
                {
                    renderer.SharedMaterial = original;
                    _flashOriginals.Remove(renderer);
                }
            });
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            SpownObjectLight(child.GameObject, buildingEffect);
        }
    }

    /// <summary>Drops the object 20 units and lets it bounce back up into place.</summary>
    public void SpownObjectMove(GameObject obj)
    {
        var place = obj.Transform.LocalPosition;
        obj.Transform.LocalPosition = place with { Y = place.Y - 20f };
        Tweens.Sequence().Append(obj.Transform.LocalMoveTo(place, 0.5f).SetEase(Ease.OutBounce));
    }

    /// <summary>Shows the object's own sparkles after <paramref name="delay"/> seconds, by the object's name.</summary>
    public void BuildingEffect(GameObject obj, float delay)
    {
        foreach (var _ in obj.GetComponents<ParticleSystem>())
        {
            if (obj.Name == GlowName)
            {
                StartCoroutine(Active(obj, delay));
                StartCoroutine(Inactive(obj, delay + 4f));
                if (delay > 0f)
                {
                    Invoke(nameof(NewBuildSe), 1f);
                }
                else
                {
                    AudioManager.PlaySe("buildings_gradeup", -1);
                }
            }
            else if (obj.Name == BurstName)
            {
                StartCoroutine(Active(obj, delay - 0.2f));
                StartCoroutine(Inactive(obj, delay + 2f));
            }
        }
    }

    /// <summary>The grade-up sparkles of the object and everything below it, at once.</summary>
    public void ShowGradeupEffect(GameObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray())
        {
            ShowGradeupEffect(child.GameObject);
        }

        BuildingEffect(obj, 0f);
    }

    public void NewBuildSe() => AudioManager.PlaySe("new_buildings", -1);

    public IEnumerator Active(GameObject obj, float wait)
    {
        yield return Wait(wait);
        obj.SetActive(true);
    }

    public IEnumerator Inactive(GameObject obj, float wait)
    {
        yield return Wait(wait);
        obj.SetActive(false);
    }

    private static object? Wait(float seconds) => seconds > 0f ? new WaitForSeconds(seconds) : null;
}
