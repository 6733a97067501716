/*
 * Instantiates each registered effect in a headless player and checks that it has particles at
 * once, survives one second and is gone after its lifetime has run as well.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Particles;
using Engine.Runtime;
using Park.Art.Effects;

namespace Park.Tests.Art;

public sealed class EffectResourcesTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_spawned_burst_shows_its_particles_and_removes_itself_when_they_have_died()
    {
        EffectResources.Register(_player.Resources);
        foreach (var path in EffectResources.Paths)
        {
            var effect = EngineObject.Instantiate(Resources.Load<GameObject>(path)!);
            var particles = effect.GetComponent<ParticleSystem>()!;
            Assert.True(particles.ParticleCount > 0, path);

            _player.RunFor(1f);
            Assert.True(effect != null, path);
            _player.RunFor(particles.Lifetime);
            // The variable is never reassigned, so it equals null only because the engine's
            // comparison treats a destroyed object as null.
            Assert.True(effect == null, path);
        }
    }
}
