/*
 * Gives a transform two inactive children, a looping glow and a burst, each with its own particle
 * system. IslandBuilder calls Add for the island and again for each of its four stages, so one
 * island carries five pairs under the same names.
 */
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Park.Art.Kit;

namespace Park.Art.Islands;

/// <summary>The sparkle effects an island and each of its stages carry, hidden until a sequence shows them.</summary>
internal static class IslandEffects
{
    public const string Glow = "StarGlowRainbow";
    public const string Explosion = "StarExplosionRainbow";

    private static readonly Color[] Rainbow =
    [
        new(1f, 0.3f, 0.3f), new(1f, 0.7f, 0.2f), new(1f, 1f, 0.3f), new(0.4f, 1f, 0.4f), new(0.4f, 0.7f, 1f), new(0.8f, 0.5f, 1f),
    ];

    public static void Add(Transform parent, float radius)
    {
        var glow = Hidden(parent, Glow, radius);
        var g = glow.AddComponent<ParticleSystem>();
        g.Loop = true;
        g.BurstCount = 0;
        // With a lifetime of 1.4 this keeps about 25 sparkles alive, 18 times 1.4.
        g.RatePerSecond = 18f;
        g.Lifetime = 1.4f;
        g.Speed = 1.6f;
        g.Gravity = -0.5f;
        g.ConeAngle = 60f;
        g.Size = 0.25f;
        g.Colors = Rainbow;

        var burst = Hidden(parent, Explosion, radius);
        var b = burst.AddComponent<ParticleSystem>();
        b.BurstCount = 40;
        b.Lifetime = 1.2f;
        b.Speed = 7f;
        b.Gravity = 4f;
        b.ConeAngle = 70f;
        b.Size = 0.3f;
        b.Colors = Rainbow;
    }

    private static GameObject Hidden(Transform parent, string name, float radius)
    {
        var t = Shapes.Group(parent, name, new Vector3(0f, 1.5f, 0f));
        // The scale follows the island's size: a radius of 10 gives 3 on every axis.
        t.LocalScale = new Vector3(radius * 0.3f);
        t.GameObject.SetActive(false);
        return t.GameObject;
    }
}
