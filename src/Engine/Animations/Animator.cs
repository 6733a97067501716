using Engine.Core;

namespace Engine.Animations;

/// <summary>An animation controller: states played by name, triggers that start the state of the same name, and flags.</summary>
public sealed class Animator : MotionDriver
{
    private Dictionary<string, bool> _flags = new(StringComparer.Ordinal);

    /// <summary>Starts the state named like the trigger, when there is one.</summary>
    public void SetTrigger(string name)
    {
        if (HasState(name))
        {
            Play(name);
        }
    }

    public void SetBool(string name, bool value) => _flags[name] = value;

    public bool GetBool(string name) => _flags.TryGetValue(name, out var value) && value;

    internal override void ResetAfterClone(GameObject owner)
    {
        base.ResetAfterClone(owner);
        _flags = new Dictionary<string, bool>(_flags, StringComparer.Ordinal);
    }
}
