using Engine.Runtime;

namespace Engine.Core;

/// <summary>
/// Base of every scene object and component. A destroyed instance compares equal to null,
/// so holders can test "is it still there" with a plain null check.
/// </summary>
public abstract class EngineObject
{
    internal bool IsDestroyed;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive => !IsDestroyed;

    public abstract string Name { get; set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aGone = a is null || a.IsDestroyed;
        var bGone = b is null || b.IsDestroyed;
        if (aGone || bGone)
        {
            return aGone && bGone;
        }

        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Destroys an object or component at the end of the frame (or after <paramref name="delay"/> scaled seconds).</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        Player.Current.Lifecycle.RequestDestroy(target, delay);
    }

    /// <summary>Destroys at once, running the disable and destroy hooks now.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        Player.Current.Lifecycle.DestroyNow(target);
    }

    /// <summary>Clones a template or a live object into the active scene.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject
        => Cloner.Instantiate(original, null, false, null, null);

    /// <summary>Clones under a parent; with <paramref name="worldPositionStays"/> the clone keeps the original's world placement.</summary>
    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays = false) where T : EngineObject
        => Cloner.Instantiate(original, parent, worldPositionStays, null, null);

    /// <summary>Clones at a world position and rotation, optionally under a parent.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        where T : EngineObject
        => Cloner.Instantiate(original, parent, true, position, rotation);

    /// <summary>Keeps the object's root alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target)
    {
        var go = target switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => null,
        };
        if (go is null || go.IsDestroyed)
        {
            return;
        }

        Player.Current.Scenes.MoveToPersistent(go.Transform.Root.GameObject);
    }

    /// <summary>First component of type T on an active object in the loaded scenes, or null.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
        => GameObject.FirstComponent<T>(Player.Current.Scenes.AllObjects(), includeInactive);

    /// <summary>Every component of type T on objects in the loaded scenes, in scene order.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var go in Player.Current.Scenes.AllObjects())
        {
            if (includeInactive || go.ActiveInHierarchy)
            {
                go.GetComponents(result);
            }
        }

        return result;
    }
}
