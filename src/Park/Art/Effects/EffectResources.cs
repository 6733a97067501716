/*
 * Describes each burst as a row of settings and registers a factory for it under its path.
 * Register has to run before the registry can know these paths; Build then turns a row into an
 * object whose ParticleSystem plays the burst and whose DestroyWhenFinished removes it afterwards.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Particles;

namespace Park.Art.Effects;

/// <summary>The one-shot particle effects the park spawns by path ("Effect/StunStarExplosion", ...).</summary>
public static class EffectResources
{
    public const string Folder = "Effect/";

    private static readonly Effect[] Effects =
    {
        new("StunStarExplosion", [new Color(1f, 0.9f, 0.2f), Color.White, new Color(1f, 0.7f, 0.1f)], 24, 2f),
        new("ShinyConfettiEasterExplosion", [new Color(0.6f, 0.9f, 0.5f), new Color(1f, 0.85f, 0.4f), new Color(0.7f, 0.7f, 1f), new Color(1f, 0.6f, 0.8f)], 60, 6f),
        new("ShinyConfettiValentineExplosion", [new Color(1f, 0.35f, 0.5f), new Color(1f, 0.7f, 0.8f), Color.White], 60, 6f),
        new("ShinyConfettiNewyearExplosion", [new Color(1f, 0.85f, 0.2f), new Color(1f, 0.3f, 0.25f), Color.White], 60, 6f),

        // The gacha's welcome of a new animal, played in the effect stage far from the park and seen
        // from 40 units away: a wide rainbow cone that rains down over the whole picture.
        new("MagicConfettiRainbowConeExplosion+Streamer", Rainbow, 320, 14f, Speed: 24f, Size: 0.55f, Lifetime: 3f, ConeAngle: 55f),
    };

    /// <summary>
    /// A property, because static fields are initialised in textual order: as a field below Effects
    /// it would still be null when the last row reads it.
    /// </summary>
    private static Color[] Rainbow =>
    [
        new(1f, 0.3f, 0.3f), new(1f, 0.6f, 0.2f), new(1f, 0.9f, 0.25f), new(0.4f, 0.85f, 0.35f),
        new(0.3f, 0.7f, 1f), new(0.55f, 0.45f, 1f), new(1f, 0.5f, 0.85f), Color.White,
    ];

    public static IEnumerable<string> Paths => Effects.Select(static e => Folder + e.Name);

    public static void Register(ResourceRegistry resources)
    {
        foreach (var effect in Effects)
        {
            // The loop variable is new in each round, so each factory keeps its own row.
            resources.RegisterTemplate(Folder + effect.Name, () => Build(effect));
        }
    }

    private static GameObject Build(Effect effect)
    {
        var root = new GameObject(effect.Name);
        var particles = root.AddComponent<ParticleSystem>();
        particles.BurstCount = effect.Count;
        particles.Colors = effect.Colors;
        particles.Gravity = effect.Gravity;
        particles.Speed = effect.Speed;
        particles.SpeedSpread = 0.6f;
        particles.ConeAngle = effect.ConeAngle;
        particles.Size = effect.Size;
        particles.Lifetime = effect.Lifetime;
        root.Transform.Rotation = Rotations.FromEuler(-90f, 0f, 0f);
        // Must sit on the same object as the ParticleSystem, which it looks up with GetComponent
        // in Start; finding none, it destroys the object at its first LateUpdate.
        root.AddComponent<DestroyWhenFinished>();
        return root;
    }

    private sealed record Effect(
        string Name, Color[] Colors, int Count, float Gravity, float Speed = 6f, float Size = 0.35f, float Lifetime = 1.4f, float ConeAngle = 70f);
}
