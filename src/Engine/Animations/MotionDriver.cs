using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Animations;

/// <summary>
/// Plays named <see cref="MotionState"/>s on child parts, evaluated every frame from scaled time, so
/// the same frames give the same pose. A cross-fade blends the old state's motion into the new one.
/// </summary>
public abstract class MotionDriver : Behaviour
{
    /// <summary>The parts of a state that moves the whole model: the driver's own object.</summary>
    private static readonly string[] WholeBody = [string.Empty];

    private Dictionary<string, MotionState> _states = new(StringComparer.Ordinal);
    // Every part ever posed, in the order first posed, with its rest pose; and this frame's pose of
    // each, by the same index. A driver poses a handful of parts, so a list is searched faster than
    // a table is filled, and posing every frame rebuilds nothing.
    private List<(Transform Part, Vector3 Position, Quaternion Rotation)> _restPose = [];
    private List<MotionPose> _poses = [];
    // As many parts as the states move between them, at most: the pose tables are made this large
    // when the driver first plays, as they would otherwise grow each time a walker first plays a
    // state with new parts. Not before: most drivers (far models, templates) never play.
    private int _partSlots;
    private (MotionState State, float Time)? _current;
    private (MotionState State, float Time)? _previous;
    private float _fadeLength;
    private float _fadeTime;

    /// <summary>Playback speed; 1 is normal, 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    public string? CurrentStateName => _current?.State.Name;

    /// <summary>Seconds into the current state.</summary>
    public float StateTime => _current?.Time ?? 0f;

    public IEnumerable<string> StateNames => _states.Keys;

    /// <summary>Adds or replaces a state.</summary>
    public void AddState(MotionState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        _states[state.Name] = state;
        _partSlots += Math.Max(state.Parts?.Length ?? 0, 1);
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public bool IsPlaying(string name) => _current?.State.Name == name;

    /// <summary>Starts a state from its beginning; an unknown name logs a warning and changes nothing.</summary>
    public void Play(string stateName) => CrossFade(stateName, 0f);

    /// <summary>Starts a state and blends into it over <paramref name="fadeSeconds"/>.</summary>
    public void CrossFade(string stateName, float fadeSeconds)
    {
        if (!_states.TryGetValue(stateName, out var state))
        {
            Log.Warning($"{Name} has no animation state \"{stateName}\".");
            return;
        }

        _restPose.Capacity = Math.Max(_restPose.Capacity, _partSlots);
        _poses.Capacity = Math.Max(_poses.Capacity, _partSlots);
        _previous = fadeSeconds > 0f ? _current : null;
        _current = (state, 0f);
        _fadeLength = MathF.Max(fadeSeconds, 0f);
        _fadeTime = 0f;
        ApplyPose();
    }

    /// <summary>Moves the motion on by <paramref name="seconds"/> and poses the parts; the frame loop calls it with scaled time.</summary>
    public void Advance(float seconds)
    {
        if (_current is null)
        {
            return;
        }

        _current = Advanced(_current.Value, seconds);
        if (_previous is { } previous)
        {
            _fadeTime += seconds;
            _previous = _fadeTime >= _fadeLength ? null : Advanced(previous, seconds);
        }

        ApplyPose();
    }

    protected internal override void LateUpdate() => Advance(Time.DeltaTime * Speed);

    internal override void ResetAfterClone(GameObject owner)
    {
        base.ResetAfterClone(owner);
        _states = new Dictionary<string, MotionState>(_states, StringComparer.Ordinal);
        _restPose = [];
        _poses = [];
        _current = _current is { } c ? (c.State, 0f) : null;
        _previous = null;
    }

    private static (MotionState State, float Time) Advanced((MotionState State, float Time) playing, float seconds)
    {
        var time = MathF.Max(0f, playing.Time + seconds);
        return (playing.State, playing.State.Loop ? time : MathF.Min(time, playing.State.Length));
    }

    private void ApplyPose()
    {
        var poses = _poses;
        for (var i = 0; i < poses.Count; i++)
        {
            poses[i] = MotionPose.Rest;
        }

        var weight = _previous is null || _fadeLength <= 0f ? 1f : Math.Clamp(_fadeTime / _fadeLength, 0f, 1f);
        if (_previous is { } previous)
        {
            Accumulate(previous, 1f);
        }

        Accumulate(_current!.Value, weight);
        for (var i = 0; i < poses.Count; i++)
        {
            var (part, position, rotation) = _restPose[i];
            if (part == null)
            {
                continue;
            }

            var pose = poses[i];
            part.LocalPosition = position + pose.Offset;
            part.LocalRotation = Quaternion.Normalize(rotation * pose.Turn);
        }
    }

    private void Accumulate((MotionState State, float Time) playing, float weight)
    {
        var parts = playing.State.Parts is { Length: > 0 } p ? p : WholeBody;
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i].Length == 0 ? Transform : Transform.Find(parts[i]);
            if (part is null)
            {
                continue;
            }

            var slot = PoseSlotOf(part);
            _poses[slot] = MotionPose.Blend(_poses[slot], MotionPose.Evaluate(playing.State, i, playing.Time), weight);
        }
    }

    // A part first posed keeps the pose it had then as its rest pose.
    private int PoseSlotOf(Transform part)
    {
        for (var i = 0; i < _restPose.Count; i++)
        {
            if (ReferenceEquals(_restPose[i].Part, part))
            {
                return i;
            }
        }

        _restPose.Add((part, part.LocalPosition, part.LocalRotation));
        _poses.Add(MotionPose.Rest);
        return _restPose.Count - 1;
    }
}
