using Engine.Assets;
using Engine.Core;
using Engine.Particles;

namespace Park.Art.Effects;

/// <summary>The one-shot particle effects the park spawns by path ("Effect/StunStarExplosion", ...).</summary>
public static class EffectResources
{
    public const string Folder = "Effect/";

    private static readonly (string Name, Color[] Colors, int Count, float Gravity)[] Effects =
    {
        ("StunStarExplosion", new[] { new Color(1f, 0.9f, 0.2f), Color.White, new Color(1f, 0.7f, 0.1f) }, 24, 2f),
        ("ShinyConfettiEasterExplosion", new[] { new Color(0.6f, 0.9f, 0.5f), new Color(1f, 0.85f, 0.4f), new Color(0.7f, 0.7f, 1f), new Color(1f, 0.6f, 0.8f) }, 60, 6f),
        ("ShinyConfettiValentineExplosion", new[] { new Color(1f, 0.35f, 0.5f), new Color(1f, 0.7f, 0.8f), Color.White }, 60, 6f),
        ("ShinyConfettiNewyearExplosion", new[] { new Color(1f, 0.85f, 0.2f), new Color(1f, 0.3f, 0.25f), Color.White }, 60, 6f),
    };

    public static IEnumerable<string> Paths => Effects.Select(static e => Folder + e.Name);

    public static void Register(ResourceRegistry resources)
    {
        foreach (var effect in Effects)
        {
            resources.RegisterTemplate(Folder + effect.Name, () => Build(effect.Name, effect.Colors, effect.Count, effect.Gravity));
        }
    }

    private static GameObject Build(string name, Color[] colors, int count, float gravity)
    {
        var root = new GameObject(name);
        var particles = root.AddComponent<ParticleSystem>();
        particles.BurstCount = count;
        particles.Colors = colors;
        particles.Gravity = gravity;
        particles.Speed = 6f;
        particles.SpeedSpread = 0.6f;
        particles.ConeAngle = 70f;
        particles.Size = 0.35f;
        particles.Lifetime = 1.4f;
        root.Transform.Rotation = Rotations.FromEuler(-90f, 0f, 0f);
        root.AddComponent<DestroyWhenFinished>();
        return root;
    }
}
