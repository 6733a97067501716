using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Particles;

/// <summary>
/// A burst of particles simulated here and drawn by the host as small coloured quads. Particles leave
/// from the object's position inside a cone around its forward, fall with gravity and die at the end of
/// their lifetime; they live in world space, so moving the object later does not drag them along.
/// Directions, speeds and colours draw on the player's cosmetic random source.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private readonly List<Particle> _particles = new();
    private float _emitCarry;
    private float _playTime;

    /// <summary>Starts on enable, as effects placed in a scene or instantiated do.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles emitted at once when it starts playing.</summary>
    public int BurstCount { get; set; } = 30;

    /// <summary>Further particles per second while playing.</summary>
    public float RatePerSecond { get; set; }

    /// <summary>Seconds of emission after a start; the burst alone when 0.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    public float Lifetime { get; set; } = 1.5f;

    public float Speed { get; set; } = 5f;

    /// <summary>Speeds are drawn from Speed × (1 - this) to Speed.</summary>
    public float SpeedSpread { get; set; } = 0.5f;

    public float Size { get; set; } = 0.2f;

    /// <summary>Half the opening angle of the emission cone, in degrees (180 sends them everywhere).</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Downward acceleration in units per second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>Each particle takes one of these colours at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public int MaxParticles { get; set; } = 1000;

    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or still showing particles.</summary>
    public bool IsShowing => IsPlaying || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Starts emitting: the burst now, then the rate for the duration.</summary>
    public void Play()
    {
        IsPlaying = true;
        _playTime = 0f;
        _emitCarry = 0f;
        Emit(BurstCount);
        if (Duration <= 0f && !Loop)
        {
            IsPlaying = false;
        }
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => _particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles now, up to <see cref="MaxParticles"/>.</summary>
    public void Emit(int count)
    {
        var random = Player.Current.CosmeticRandom;
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        var colors = Colors is { Length: > 0 } c ? c : [Color.White];
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var direction = Vector3.Transform(RandomConeDirection(random), rotation);
            _particles.Add(new Particle
            {
                Position = origin,
                Velocity = direction * random.Range(Speed * (1f - SpeedSpread), Speed),
                Color = colors[random.Range(0, colors.Length)],
                Size = Size,
                Lifetime = Lifetime,
            });
        }
    }

    /// <summary>Advances the particles by <paramref name="seconds"/>; the frame loop calls it with scaled time.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }

        var fall = new Vector3(0f, -Gravity * seconds, 0f);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }

            p.Velocity += fall;
            p.Position += p.Velocity * seconds;
            _particles[i] = p;
        }

        if (IsPlaying)
        {
            EmitOverTime(seconds);
        }
    }

    protected internal override void OnEnable()
    {
        RenderWorld.Current.Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        RenderWorld.Current.Remove(this);
        Stop(clear: true);
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    private void EmitOverTime(float seconds)
    {
        _playTime += seconds;
        if (!Loop && _playTime >= Duration)
        {
            IsPlaying = false;
        }

        _emitCarry += RatePerSecond * seconds;
        var whole = (int)_emitCarry;
        _emitCarry -= whole;
        Emit(whole);
    }

    private Vector3 RandomConeDirection(IRandomSource random)
    {
        var maxAngle = Math.Clamp(ConeAngle, 0f, 180f) * Rotations.Deg2Rad;
        var cosTheta = random.Range(MathF.Cos(maxAngle), 1f);
        var sinTheta = MathF.Sqrt(MathF.Max(0f, 1f - (cosTheta * cosTheta)));
        var phi = random.Range(0f, MathF.PI * 2f);
        return new Vector3(sinTheta * MathF.Cos(phi), sinTheta * MathF.Sin(phi), cosTheta);
    }
}
