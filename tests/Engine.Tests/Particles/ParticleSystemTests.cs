/*
 * Checks how a particle system emits, moves and expires particles as the player steps frames of
 * 1/60 second. MakeSystem builds each effect with a burst of 12 and a lifetime of one second, and
 * the tests then change what they need.
 */
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Runtime;

namespace Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private static ParticleSystem MakeSystem(bool playOnEnable)
    {
        var go = new GameObject("feathers");
        // Inactive while it is set up, so that enabling it at the end bursts with these values and
        // not with the defaults.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnEnable = playOnEnable;
        ps.BurstCount = 12;
        ps.Lifetime = 1f;
        go.SetActive(true);
        return ps;
    }

    [Fact]
    public void An_effect_bursts_when_enabled_and_its_particles_die_after_their_lifetime()
    {
        var ps = MakeSystem(playOnEnable: true);
        Assert.Equal(12, ps.ParticleCount);
        Assert.True(ps.IsShowing);

        // 59 frames are about 0.98 seconds, just short of the lifetime; two more make 1.02.
        _player.StepFrames(59);
        Assert.Equal(12, ps.ParticleCount);
        _player.StepFrames(2);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsShowing);
    }

    [Fact]
    public void Emit_adds_the_asked_number_up_to_the_cap_and_disabling_clears()
    {
        var ps = MakeSystem(playOnEnable: false);
        Assert.Equal(0, ps.ParticleCount);
        ps.Emit(2);
        Assert.Equal(2, ps.ParticleCount);
        ps.MaxParticles = 5;
        ps.Emit(10);
        // 2 + 10 would be 12, so the cap cuts the second call to three particles.
        Assert.Equal(5, ps.ParticleCount);

        ps.GameObject.SetActive(false);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void Particles_leave_along_the_object_forward_and_fall_with_gravity()
    {
        var ps = MakeSystem(playOnEnable: false);
        ps.Transform.EulerAngles = new Vector3(-90, 0, 0); // forward points up
        // Without cone or spread the direction and speed are exact and can be compared.
        ps.ConeAngle = 0f;
        ps.SpeedSpread = 0f;
        ps.Speed = 10f;
        ps.Gravity = 10f;
        ps.Emit(1);
        Assert.Equal(10f, ps.Particles[0].Velocity.Y, 3);

        ps.Simulate(0.5f);
        Assert.Equal(5f, ps.Particles[0].Velocity.Y, 3);
        // The speed is updated before the move: 10 - 10 x 0.5 = 5, then 5 x 0.5 = 2.5.
        Assert.Equal(2.5f, ps.Particles[0].Position.Y, 3);
    }

    [Fact]
    public void A_rate_emits_for_the_duration_and_then_stops()
    {
        var ps = MakeSystem(playOnEnable: false);
        ps.BurstCount = 0;
        ps.RatePerSecond = 10f;
        ps.Duration = 0.5f;
        ps.Lifetime = 5f;
        ps.Play();
        _player.StepFrames(60);
        // 10 a second for 0.5 seconds is 5. The burst is off and the lifetime outlasts the 60
        // frames, so nothing else changes the count.
        Assert.Equal(5, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
    }
}
