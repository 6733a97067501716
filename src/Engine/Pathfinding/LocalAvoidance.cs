using System.Numerics;
using Engine.Core;
using Engine.Runtime;

namespace Engine.Pathfinding;

/// <summary>
/// Makes the path agent on its object steer round the other agents that carry one. A walker looks
/// ahead over <see cref="TimeHorizon"/> for where it would pass another too closely and bends its
/// way aside, passing on its right when they meet head on. Where both walk, the one of lower
/// <see cref="Priority"/> gives way more; an agent that stands is walked round entirely.
/// </summary>
public sealed class LocalAvoidance : Behaviour
{
    /// <summary>Seconds of separation per unit of overlap: how fast two agents that touch move apart.</summary>
    private const float SeparationRate = 4f;

    /// <summary>How much room beyond touching a walker keeps when it passes another.</summary>
    private const float Comfort = 1.15f;

    /// <summary>Higher priorities are given way to.</summary>
    public float Priority { get; set; } = 0.5f;

    public float Radius { get; set; } = 0.5f;

    /// <summary>How many seconds ahead meetings are looked for.</summary>
    public float TimeHorizon { get; set; } = 1.5f;

    /// <summary>How the agent moves, for the others; an object without an agent stands.</summary>
    internal Vector3 Velocity => GetComponent<PathAgent>() is { IsActiveAndEnabled: true } agent ? agent.Velocity : Vector3.Zero;

    /// <summary>
    /// The velocity to walk with, from the one the path asks for: bent away from the others it would
    /// meet within the horizon and from those it already touches, no faster than <paramref name="maxSpeed"/>.
    /// </summary>
    public Vector3 Steer(Vector3 position, Vector3 preferred, float maxSpeed)
    {
        var velocity = preferred;
        var others = AvoidanceWorld.Current.Snapshot(Time.FrameCount);
        for (var i = 0; i < others.Length; i++)
        {
            ref readonly var other = ref others[i];
            if (ReferenceEquals(other.Member, this))
            {
                continue;
            }

            var otherVelocity = other.Velocity;
            var rel = Flat(other.Position - position);
            var reach = (Radius + other.Radius) * Comfort;
            var range = reach + ((maxSpeed + otherVelocity.Length()) * TimeHorizon);
            var d2 = rel.LengthSquared();
            if (d2 > range * range)
            {
                continue;
            }

            var share = otherVelocity.LengthSquared() > 1e-4f ? ShareOfGivingWay(other.Priority) : 1f;
            var d = MathF.Sqrt(d2);
            if (d < reach)
            {
                var apart = d > 1e-4f ? -rel / d : RightOf(preferred);
                velocity += apart * ((reach - d) * SeparationRate * share);
                continue;
            }

            velocity += Sidestep(rel, preferred - Flat(otherVelocity), reach) * share;
        }

        return Limit(Flat(preferred), Flat(velocity - preferred), maxSpeed);
    }

    protected internal override void OnEnable() => AvoidanceWorld.Current.Add(this);

    protected internal override void OnDisable() => AvoidanceWorld.Current.Remove(this);

    /// <summary>The turn aside that keeps the closest approach at <paramref name="reach"/>, spread over the time left.</summary>
    private Vector3 Sidestep(Vector3 rel, Vector3 closing, float reach)
    {
        var c2 = closing.LengthSquared();
        if (c2 < 1e-6f)
        {
            return Vector3.Zero;
        }

        var t = Vector3.Dot(rel, closing) / c2;
        if (t <= 0f || t > TimeHorizon)
        {
            return Vector3.Zero;
        }

        var closest = rel - (closing * t);
        var miss = closest.Length();
        if (miss >= reach)
        {
            return Vector3.Zero;
        }

        var away = miss > 1e-3f ? -closest / miss : RightOf(closing);
        return away * ((reach - miss) / t);
    }

    /// <summary>
    /// The preferred velocity plus the turn aside, no faster than <paramref name="maxSpeed"/>: the way
    /// forward is slowed before the turn aside is cut, so a walker never walks into another to keep its pace.
    /// </summary>
    private static Vector3 Limit(Vector3 preferred, Vector3 aside, float maxSpeed)
    {
        var a2 = aside.LengthSquared();
        if (a2 >= maxSpeed * maxSpeed)
        {
            return aside / MathF.Sqrt(a2) * maxSpeed;
        }

        var velocity = preferred + aside;
        var p2 = preferred.LengthSquared();
        if (velocity.LengthSquared() <= maxSpeed * maxSpeed || p2 < 1e-8f)
        {
            return velocity;
        }

        // The largest share s of the way forward with |s * preferred + aside| = maxSpeed.
        var pa = Vector3.Dot(preferred, aside);
        var s = (-pa + MathF.Sqrt(MathF.Max(0f, (pa * pa) - (p2 * (a2 - (maxSpeed * maxSpeed)))))) / p2;
        return (preferred * Math.Clamp(s, 0f, 1f)) + aside;
    }

    /// <summary>My part of the giving way, against an agent of priority <paramref name="other"/>.</summary>
    private float ShareOfGivingWay(float other)
    {
        const float floor = 0.05f;
        var mine = MathF.Max(Priority, 0f) + floor;
        var theirs = MathF.Max(other, 0f) + floor;
        return theirs / (mine + theirs);
    }

    private static Vector3 RightOf(Vector3 heading)
    {
        var flat = Flat(heading);
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(new Vector3(flat.Z, 0f, -flat.X)) : Vector3.UnitX;
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
