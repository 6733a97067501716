/*
 * Displaces a transform's world position, local rotation or local scale by offsets interpolated
 * between random keys. Startup runs once, after the delay, to record the start pose and build the
 * keys; Apply then turns eased progress into a place between two keys. Later loops and replays
 * reuse the same pose and keys, so they repeat the same shake.
 */
using System.Numerics;
using Engine.Core;
using Engine.Platform;

namespace Engine.Tweening;

/// <summary>What a shake moves.</summary>
public enum ShakeKind
{
    Position,
    Rotation,
    Scale,
}

/// <summary>
/// Shakes a transform around its start: a run of random offsets, each turned away from the last
/// by up to the randomness angle, ending back at the start. Offsets come from the player's
/// cosmetic random source.
/// </summary>
public sealed class ShakeTween : ProgressTween
{
    private readonly Transform _transform;
    private readonly ShakeKind _kind;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _snapping;
    private readonly bool _fadeOut;
    private Vector3[] _keys = [];
    private Vector3 _startPosition;
    private Vector3 _startScale;
    private Quaternion _startRotation;

    internal ShakeTween(TweenManager manager, Transform transform, ShakeKind kind, float duration, Vector3 strength, int vibrato, float randomness, bool snapping, bool fadeOut)
        : base(manager, duration)
    {
        _transform = transform;
        _kind = kind;
        _strength = strength;
        _vibrato = Math.Max(vibrato, 1);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _snapping = snapping;
        _fadeOut = fadeOut;
        Target = transform;
        // Replaces the OutQuad default so that the keys are passed at an even pace.
        Ease = Ease.Linear;
    }

    private protected override void Startup()
    {
        _startPosition = _transform.Position;
        _startScale = _transform.LocalScale;
        _startRotation = _transform.LocalRotation;
        _keys = MakeKeys(Manager.Random);
    }

    /// <summary>Offsets at even steps: zero first and last, random between.</summary>
    private Vector3[] MakeKeys(IRandomSource random)
    {
        // With vibrato 10 and 0.5 seconds this gives 5 shakes and 7 keys; a zero duration still
        // gives one shake.
        var shakes = Math.Max((int)MathF.Round(_vibrato * Duration), 1);
        var keys = new Vector3[shakes + 2];
        var direction = RandomDirection(random);
        for (var i = 1; i <= shakes; i++)
        {
            // Counting from i - 1 keeps the first shake at full strength and the last above zero:
            // 5 shakes fade 1, 0.8, 0.6, 0.4, 0.2.
            var fade = _fadeOut ? 1f - ((i - 1) / (float)shakes) : 1f;
            keys[i] = direction * _strength * fade;
            // The unscaled direction is carried on, so strength and fade never compound.
            direction = Turn(-direction, random);
        }

        return keys;
    }

    private static Vector3 RandomDirection(IRandomSource random)
    {
        var v = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        return v.LengthSquared() > 1e-6f ? Vector3.Normalize(v) : Vector3.UnitX;
    }

    private Vector3 Turn(Vector3 direction, IRandomSource random)
    {
        // The cross product is perpendicular to the direction, so the whole angle tilts it;
        // near-parallel vectors give no usable axis.
        var axis = Vector3.Cross(direction, RandomDirection(random));
        if (axis.LengthSquared() < 1e-6f)
        {
            return direction;
        }

        var angle = random.Range(-_randomness, _randomness);
        return Vector3.Normalize(Vector3.Transform(direction, Rotations.AngleAxis(angle, axis)));
    }

    private protected override void Apply(float eased, int loop)
    {
        // Clamping keeps overshooting eases inside the array. With 7 keys, 0.25 becomes 1.5:
        // halfway between keys 1 and 2.
        var position = Math.Clamp(eased, 0f, 1f) * (_keys.Length - 1);
        // At progress 1 the cap leaves index + 1 on the last key.
        var index = Math.Min((int)position, _keys.Length - 2);
        var offset = Vector3.Lerp(_keys[index], _keys[index + 1], position - index);
        switch (_kind)
        {
            case ShakeKind.Position:
                var p = _startPosition + offset;
                _transform.Position = _snapping ? new Vector3(MathF.Round(p.X), MathF.Round(p.Y), MathF.Round(p.Z)) : p;
                break;
            case ShakeKind.Rotation:
                // Built from the start rotation, so offsets do not accumulate between frames.
                _transform.LocalRotation = _startRotation * Rotations.FromEuler(offset);
                break;
            case ShakeKind.Scale:
                _transform.LocalScale = _startScale + offset;
                break;
        }
    }
}
