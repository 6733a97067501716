using Engine.Core;
using Engine.Particles;

namespace Park.Art.Effects;

/// <summary>Removes a one-shot effect once its particles have all died, so spawned bursts never pile up.</summary>
public sealed class DestroyWhenFinished : Behaviour
{
    private ParticleSystem? _particles;

    protected override void Start() => _particles = GetComponent<ParticleSystem>();

    protected override void LateUpdate()
    {
        if (_particles is null || !_particles.IsShowing)
        {
            Destroy(GameObject);
        }
    }
}
