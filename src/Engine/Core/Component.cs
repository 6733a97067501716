/*
 * Links a part to its owning GameObject and forwards its transform and component lookups there.
 * Attach must come first, because the GameObject getter throws while no owner is set.
 */
namespace Engine.Core;

/// <summary>A part attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        // Reading works without an owner by falling back to the type name, but setting needs one
        // and renames the whole object.
        get => _gameObject?.Name ?? GetType().Name;
        set => GameObject.Name = value;
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Called on the clone right after it was copied from its original; resets per-instance engine state.</summary>
    internal virtual void ResetAfterClone(GameObject owner)
    {
        _gameObject = owner;
        IsDestroyed = false;
    }

    /// <summary>
    /// The copy is shallow: it shares the owner and any referenced lists, such as a Behaviour's
    /// Invokes and Routines, until ResetAfterClone runs on it.
    /// </summary>
    internal Component ShallowCopy() => (Component)MemberwiseClone();
}
